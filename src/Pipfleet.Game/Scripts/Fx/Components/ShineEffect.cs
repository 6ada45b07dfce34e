/*
 * Runs as a cycle: SetUp puts the sprites back, draws a delay and enables the component; OnFrame
 * counts the delay down and calls Play; the end of the sweep calls SetUp again. With manualTrigger
 * set, SetUp leaves the component disabled and a sweep waits for a call to Play.
 */
namespace Pipfleet.Game;

/// <summary>Sweeps its sprites from their side to the other, now and then or on demand. A mask makes it a glint.</summary>
public sealed class ShineEffect : Component
{
    [Authored] private Couple delayLimit;
    [Authored] private float shineDuration;
    [Authored] private bool manualTrigger;

    private SpriteRenderer[] sprites = [];
    private Vector2[] initalPos = [];
    private float cnt;
    private float delay;

    public void Play()
    {
        foreach (var (sprite, start) in sprites.Zip(initalPos))
        {
            sprite.Transform.KillTweens();
            // The end mirrors the start about the parent's origin: from x = -2 to x = 2.
            sprite.Transform.TweenLocalX(-start.X, shineDuration).Eased(Ease.InOutSine).OnComplete(SetUp);
        }
    }

    protected override void OnCreated()
    {
        sprites = this.GetAllInChildren<SpriteRenderer>();
        initalPos = [.. sprites.Select(sprite => sprite.Transform.LocalPosition)];
        SetUp();
    }

    protected override void OnFrame()
    {
        cnt += BWTime.DeltaTime;
        if (cnt <= delay)
            return;

        // Turned off for the sweep, or the count, still past the delay, would restart it every
        // frame.
        Enabled = false;
        Play();
    }

    private void SetUp()
    {
        foreach (var (sprite, start) in sprites.Zip(initalPos))
            sprite.Transform.LocalPosition = start;
        (cnt, delay) = (0f, delayLimit.Rand);
        Enabled = !manualTrigger;
    }
}
