namespace Pipfleet.Engine.Scenes;

/// <summary>What the game and the program around it tell each other.</summary>
public static class App
{
    /// <summary>Raised once, after the last frame, whether the game or the player asked to quit.</summary>
    public static event Action? Quitting;

    public static event Action? LowMemory;

    /// <summary>The window has gained or lost the focus, or has been minimised or brought back.</summary>
    public static event Action? FocusChanged;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsInBackground { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Frames a second; -1 leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static int VSyncCount { get; set; } = 1;

    public static bool CursorVisible { get; set; } = true;

    /// <summary>Asked when the player wants to quit; false keeps the program running, for the game to ask the player first.</summary>
    public static Func<bool>? MayQuit { get; set; }

    /// <summary>Ends the program once the current frame is over.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Quits, unless the game holds the quit back.</summary>
    public static void AskToQuit()
    {
        if (MayQuit?.Invoke() != false)
            Quit();
    }

    public static void ReportLowMemory() => LowMemory?.Invoke();

    public static void ReportFocus(bool hasFocus, bool isInBackground)
    {
        (HasFocus, IsInBackground) = (hasFocus, isInBackground);
        FocusChanged?.Invoke();
    }

    internal static void RaiseQuitting() => Quitting?.Invoke();
}
