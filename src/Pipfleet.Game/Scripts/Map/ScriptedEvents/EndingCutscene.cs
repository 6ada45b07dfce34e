namespace Pipfleet.Game;

// TODO: the ending.
public sealed class EndingCutscene : MiniBehaviour
{
    public static event Action? Ended;

    public static bool IsRunning { get; private set; }

    public static void HideAllSpiritDuringCredit()
    {
    }

    private static void End() => Ended?.Invoke();
}
