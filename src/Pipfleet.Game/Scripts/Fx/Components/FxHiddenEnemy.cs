/*
 * Counts game time up to a random interval, then shakes the cover, plays the optional sound and
 * emitter, and draws the next interval. While the enemy's pattern runs the count is held, not
 * reset, so it carries on from there afterwards.
 */
namespace Pipfleet.Game;

/// <summary>Gives away an enemy in hiding: every few seconds its cover rustles.</summary>
public sealed class FxHiddenEnemy : Component
{
    [Authored] private string sound = "";
    [Authored] private ParticleEmitter? particle;
    [Authored] private Transform shakeTarget = null!;

    private Enemy enemy = null!;
    private float cnt;
    private float interval;

    public void SetInterval() => interval = Rng.Range(3, 5);

    protected override void OnCreated()
    {
        enemy = this.Get<Enemy>()!;
        SetInterval();
    }

    protected override void OnFrame()
    {
        if (enemy.PatternManager is { Running: true })
            return;

        cnt += BWTime.DeltaTime;
        if (cnt <= interval)
            return;

        cnt = 0f;
        SetInterval();
        // The shakes run in turn for 2 seconds, less than the shortest interval of 3.
        Tweens.Sequence()
            .Append(shakeTarget.DOShakePositionIn(1f, new Vector2(0.07f, 0.01f), 4, 8, false))
            .Append(shakeTarget.ShakePosition(1f, new Vector2(0.08f, 0f), 6));
        if (sound != "")
            Sounds.Play3D(sound, Transform);
        particle?.Play();
    }
}
