namespace Pipfleet.Game;

/// <summary>The pause switch. Listeners hear of a change before the time scale follows it.</summary>
public static class PauseManager
{
    public static event Action? Paused;

    public static event Action? Resumed;

    public static bool IsPaused { get; set; }

    /// <summary>False if the game was paused already.</summary>
    public static bool Pause()
    {
        if (IsPaused)
            return false;

        Log.Info("[Freeze] - Pause");
        IsPaused = true;
        Paused?.Invoke();
        BWTime.PauseScale = 0f;
        if (Mixer.IsReady)
            Mixer.Pause();
        return true;
    }

    /// <summary>False if the game was not paused.</summary>
    public static bool Resume()
    {
        if (!IsPaused)
            return false;

        Log.Info("[Freeze] - Resume");
        IsPaused = false;
        Resumed?.Invoke();
        BWTime.PauseScale = 1f;
        if (Mixer.IsReady)
            Mixer.Resume();
        return true;
    }
}
