namespace Pipfleet.Game;

// TODO: the stored settings.
public static class UserSettingsData
{
    public static float MasterVolume { get; set; } = 1f;

    public static float MusicVolume { get; set; } = 1f;

    public static float SoundsVolume { get; set; } = 1f;
}
