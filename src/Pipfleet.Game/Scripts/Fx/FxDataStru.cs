/*
 * Holds the authored settings for one kind of impact and plays them together. PlayAllFx is the
 * entry point: it starts sounds, particles, squash, rumble, slow motion and camera shake in turn,
 * each depending on its own setting. Sound and particle names are tried with a suffix first and
 * fall back to the plain name. The size argument affects only the rumble and the position shake.
 */
namespace Pipfleet.Game;

/// <summary>What a kind of thing shows and sounds like when it is hit or destroyed. A strength of 0 leaves that effect out.</summary>
public sealed class FxDataStru
{
    [Authored] private List<string> sounds = [];
    [Authored] private List<string> particles = [];
    [Authored] private bool colorWithDurability;
    [Authored] private float squashRatio;
    [Authored] private float squashDuration;
    [Authored] private float slowMotionScale;
    [Authored] private float slowMotionDuration;
    [Authored] private float shakeAngleDuration;
    [Authored] private float shakeAngleStrength;
    [Authored] private float shakePosDuration;
    [Authored] private float shakePosStrength;
    [Authored] private int shakePosVibrato;
    /// <summary>
    /// Null means no rumble.
    /// </summary>
    [Authored] private RumbleDataStru? rumble;

    public bool ColorWithDurability => colorWithDurability;

    public IReadOnlyList<string> ParticleIds => particles;

    /// <param name="trySuffix">Picks a variant of each sound and particle, where one exists.</param>
    /// <param name="position">Where the particles play; zero means at the transform.</param>
    public void PlayAllFx(
        Transform transform, string trySuffix = "", float? pitchImpact = null, int size = 1, Vector2 position = default,
        bool playSounds = true, bool playParticles = true)
    {
        if (playSounds)
            PlaySounds(transform, trySuffix, pitchImpact);
        // A position closer to zero than 0.00001 counts as not given, so the exact world origin
        // cannot be requested.
        if (playParticles)
            PlayParticles(position.LengthSquared() >= 1e-10f ? position : transform.Position, trySuffix);

        if (squashRatio != 0f)
        {
            // A ratio of 0.2 starts the transform at 1.2 wide and 0.8 high. Both axes end at 1,
            // whatever the scale was before, so this suits transforms that rest at 1.
            transform.TweenScaleX(1f, squashDuration).From(1f + squashRatio);
            transform.TweenScaleY(1f, squashDuration).From(1f - squashRatio);
        }

        if (rumble is { } preset)
        {
            // Grows faster than size: 1 gives 1 and 4 gives 8, applied to both frequencies and the
            // duration. Negative sizes are raised to 0 because a negative number to the power 1.5
            // is NaN.
            var weight = MathF.Pow(Math.Max(size, 0), 1.5f);
            InputRumble.Instance.Rumble(weight * preset.LowFreq, weight * preset.HighFreq, weight * preset.Duration);
        }

        // Skipped only while the player's own slow motion is on, so the two do not compete.
        // Missing Powers do not prevent it.
        if (slowMotionScale != 0f && Player.Powers is not { InSlowMo: true })
            BWTime.SlowInOut(slowMotionScale, slowMotionDuration, 0.02f, 0.2f, Ease.OutCubic, Ease.InCubic);
        ShakeCamera(size);
    }

    private void PlaySounds(Transform transform, string suffix, float? pitchImpact)
    {
        foreach (var name in sounds)
        {
            var id = SoundBank.Groups.ContainsKey(name + suffix) ? name + suffix : name;
            // The pitch reaches only sounds whose plain name contains Impact; the others get null.
            // The suffix plays no part in that test.
            Sounds.Play3D(id, transform, 1f, name.Contains("Impact") ? pitchImpact : null);
        }
    }

    private void PlayParticles(Vector2 position, string suffix)
    {
        foreach (var name in particles)
            ParticleMaster.Play(ParticleMaster.Has(name + suffix) ? name + suffix : name, position);
    }

    private void ShakeCamera(int size)
    {
        if (shakePosStrength != 0f)
        {
            // Sizes 1 and below weigh 1, size 2 about 1.33, and 3 or more the full 2. The random
            // factor then takes off up to a quarter, so size 3 lands between 1.5 and 2, for length
            // and strength alike.
            var weight = Rng.Range(0.75f, 1f) * Scalar.Clamp(size / 1.5f, 1f, 2f);
            CameraFx.ShakePos(weight * shakePosDuration, weight * shakePosStrength, shakePosVibrato, dontPlayIfRunning: true);
        }

        // Stays after the position shake, which is skipped if the camera's transform is already
        // being tweened. Rolling first could cancel it.
        if (shakeAngleStrength != 0f)
            CameraFx.ShakeAngle(shakeAngleDuration, shakeAngleStrength);
    }
}
