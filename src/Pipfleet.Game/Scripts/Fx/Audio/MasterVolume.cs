namespace Pipfleet.Game;

/// <summary>The setting that scales both the music and the sounds.</summary>
public static class MasterVolume
{
    public static void SetSettingVolume(float volume)
    {
        UserSettingsData.MasterVolume = volume;
        Music.UpdateVolume();
        Sounds.UpdateVolume();
    }
}
