/*
 * Carries the frame-rate choices between UserSettingsData and the engine. Init applies the stored
 * limit at start-up; the setters store a new choice and apply it at once, so the two stay in step.
 */
namespace Pipfleet.Game;

/// <summary>Applies the player's frame-rate settings.</summary>
public static class ScreenManager
{
    public static void Init()
    {
        Log.Info("Init ScreenManager");
        App.TargetFrameRate = UserSettingsData.FPSLimit;
    }

    public static void SetFPSLimit(int value)
    {
        UserSettingsData.FPSLimit = value;
        App.TargetFrameRate = value;
        Log.Info($"targetFrameRate = {App.TargetFrameRate}");
    }

    public static void SetVSync(bool value)
    {
        UserSettingsData.VSync = value;
        App.VSyncCount = value ? 1 : 0;
    }
}
