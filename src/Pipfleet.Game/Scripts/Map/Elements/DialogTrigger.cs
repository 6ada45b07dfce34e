namespace Pipfleet.Game;

/// <summary>
/// An area in which the old scarab speaks, once for each life. It holds its word while a race is run through it, for its
/// message would hold the ship still while the race's clock runs on, and speaks when the ship comes in again.
/// </summary>
public sealed class DialogTrigger : MiniBehaviour
{
    [Authored] private string locId = "";
    [Authored] private float fadeDurationCoef = 1f;

    public string Term => $"Dialogs/{locId}{(locId == "TrueEnding2" ? EndingVariant : "")}";

    private static string EndingVariant =>
        WorldState.NbArenaStageClean > 9 && ProgressTracker.GetOverallProgress() >= 100f ? "Complete" : "Missing";

    protected override void OnPlayerRestored() => this.Get<Collider>()!.Enabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Racing.Underway)
            return;

        this.Get<Collider>()!.Enabled = false;
        UIManager.TextMessage.Pop(Loc.Get(Term), freezePlayer: true, fadeDurationCoef: fadeDurationCoef, playTyping: true, fromScarab: true);
    }
}
