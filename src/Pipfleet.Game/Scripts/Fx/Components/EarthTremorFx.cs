/*
 * Counts game time up to a random interval, then rolls chanceToOccur to decide whether Tremble
 * runs at a random strength. The start of a closed fight, heard through a static event, calls
 * Tremble at the top strength and leaves the timer alone. Play and Stop flip Enabled, which
 * governs both paths.
 */
namespace Pipfleet.Game;

/// <summary>Shakes an area now and then, and at its hardest when a closed fight begins.</summary>
public sealed class EarthTremorFx : Component
{
    [Authored] private string[] particles = [];
    [Authored] private bool playOnAwake;
    [Authored] private float chanceToOccur;
    [Authored] private Couple intervalRange;
    [Authored] private Couple intensityRange;
    [Authored] private Couple shakeRange;
    [Authored] private Couple volumeRange;

    private float cnt;
    private float currInterval;

    public IReadOnlyList<string> ParticleIds => particles;

    public void Play() => Enabled = true;

    public void Stop() => Enabled = false;

    protected override void OnCreated()
    {
        currInterval = intervalRange.Rand;
        Enabled = playOnAwake;
        // The static event would hold on to this component after its removal, so OnRemoved has to
        // unsubscribe.
        EncounterClose.StaticBegun += OnEncounterBegun;
    }

    protected override void OnRemoved() => EncounterClose.StaticBegun -= OnEncounterBegun;

    protected override void OnFrame()
    {
        cnt += BWTime.DeltaTime;
        if (cnt < currInterval)
            return;

        (cnt, currInterval) = (0f, intervalRange.Rand);
        // The timer has already started over, so a failed roll waits out a whole new interval.
        if (Rng.Value <= chanceToOccur)
            Tremble(Scalar.RoundToInt(intensityRange.Rand));
    }

    private void OnEncounterBegun()
    {
        // The event reaches disabled components too; this check keeps a stopped tremor quiet.
        if (IsActiveAndEnabled)
            Tremble(intensityRange.max);
    }

    /// <summary>
    /// Strength sets the number of particle rounds and, over the maximum, the ratio behind sound,
    /// volume and shake. With a maximum of 10, a strength of 6 gives 0.6: six rounds at scale 1.5,
    /// the big sound and 4-second shakes. A strength of 5 gives exactly 0.5 and stays small.
    /// </summary>
    private void Tremble(float intensity)
    {
        var ratio = Scalar.InverseLerp(0f, intensityRange.max, intensity);
        var isBig = ratio > 0.5f;
        for (var i = 0; i < intensity; i++)
        {
            var position = CameraManager.Camera.RandomPos(0f, 0f);
            foreach (var id in particles)
                ParticleMaster.Play(id, position, 0.05f * i)?.SetScale(isBig ? 1.5f : 1f);
        }

        if (volumeRange.max != 0f)
            Sounds.Play(isBig ? Sfx.EarthTremorBig : Sfx.EarthTremor, volumeRange.GetValueByRatio(ratio));
        if (shakeRange.max == 0f)
            return;

        var duration = isBig ? 4f : 2f;
        var strength = shakeRange.GetValueByRatio(ratio);
        CameraFx.ShakePosIn(duration, strength, 50, 8, timeIndependent: false)
            .OnComplete(() => CameraFx.ShakePos(duration, strength, 50, timeIndependent: false, dontPlayIfRunning: true));
    }
}
