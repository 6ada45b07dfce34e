/*
 * Starts and stops a looping voice by comparing the player's squared distance with two thresholds
 * each frame. Leaving the game, disabling the component or SetActive(false) stops it;
 * SetActive(true) only lets a later frame start it again.
 */
namespace Pipfleet.Game;

/// <summary>A positional loop that plays while the ship is near.</summary>
public sealed class SoundLoopPlayer : Component
{
    // Stopping farther out than starting keeps the loop from flickering at the edge.
    private const float StopMargin = 5f;

    public float playDistance = 20f;
    public string sound = "";

    private bool active = true;
    private bool playing;
    private float playDistanceSqr;
    private float stopDistanceSqr;
    private Voice? soundResult;

    public void Play()
    {
        // Stops the voice of an earlier call first, because its reference is about to be
        // overwritten.
        soundResult?.Stop();
        soundResult = Sounds.Play3DLoop(sound, Transform);
        playing = true;
    }

    public void Stop()
    {
        soundResult?.Stop();
        playing = false;
    }

    public void SetActive(bool value)
    {
        active = value;
        if (!active && playing)
            Stop();
    }

    protected override void OnStarted()
    {
        // Squared once here, so a later change to playDistance has no effect.
        playDistanceSqr = playDistance * playDistance;
        stopDistanceSqr = (playDistance + StopMargin) * (playDistance + StopMargin);
    }

    protected override void OnFrame()
    {
        if (!GameManager.InGame)
        {
            Stop();
            return;
        }

        if (!active)
            return;

        var distanceSqr = Vector2.DistanceSquared(Player.Position, Transform.Position);
        // With the default 20, the loop starts below 400 (20 squared) and stops above 625 (25
        // squared); in between it stays as it was.
        if (playing && distanceSqr > stopDistanceSqr)
            Stop();
        else if (!playing && distanceSqr < playDistanceSqr)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
