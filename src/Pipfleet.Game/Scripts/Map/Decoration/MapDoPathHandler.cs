/*
 * Alternates between Wait and Go, each scheduling the other through a tween tied to this
 * component, so the cycle runs on after OnCreated starts it. Paths sit paused from OnStarted until
 * Go moves the object and restarts them together.
 */
namespace Pipfleet.Game;

/// <summary>Replays a decoration's path now and then, each time from a slightly different start.</summary>
public sealed class MapDoPathHandler : Component
{
    [Authored] private Couple randomDelay;
    [Authored] private Couple randomPosX;
    [Authored] private Couple randomPosY;
    [Authored] private PathAnimation[] linkedPath = [];

    private PathAnimation path = null!;
    private Vector2 posOrigin;

    protected override void OnCreated()
    {
        path = this.Get<PathAnimation>()!;
        posOrigin = Transform.Position;
        Wait();
    }

    protected override void OnStarted()
    {
        foreach (var each in linkedPath.Prepend(path))
            each.Pause();
    }

    private void Wait() => Tweens.After(randomDelay.Rand, Go).WithTarget(this);

    private void Go()
    {
        Transform.Position = posOrigin + new Vector2(randomPosX.Rand, randomPosY.Rand);
        // Only this object's own path sets the pace: linked paths' durations are not counted.
        Tweens.After(path.Duration + 2f, Wait).WithTarget(this);
        foreach (var each in linkedPath.Prepend(path))
            each.Restart();
    }
}
