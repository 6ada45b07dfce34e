namespace Pipfleet.Game;

/// <summary>Asks the host, once, whether this is a computer or a phone.</summary>
public static class GooglePlayPcDetector
{
    private const string HpeExperienceFeature = "com.google.android.play.feature.HPE_EXPERIENCE";

    private static bool s_Initialized;

    public static bool IsGooglePlayPc { get; private set; }

    public static void Initialize()
    {
        if (s_Initialized)
            return;

        s_Initialized = true;
        IsGooglePlayPc = DetectHpeExperience();
    }

    private static bool DetectHpeExperience() => HostActivity.Current?.HasSystemFeature(HpeExperienceFeature) == true;
}
