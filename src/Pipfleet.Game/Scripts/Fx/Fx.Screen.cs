/*
 * Fades the black and white overlays, returns the bloom to the biome's level and switches the
 * mixer's low-pass and reverb as a pair. ScreenBlack and ScreenWhite share FadeScreen, which kills
 * the screen's running fade, so the latest call takes over from the alpha it finds.
 */
namespace Pipfleet.Game;

// What colours the whole picture and the whole mix. All of it runs on real time, so it plays through pauses and freezes.
public sealed partial class Fx
{
    private static Image blackScreen = null!;
    private static Image whiteScreen = null!;

    public static LowPassFilter MasterLowPass => Mixer.LowPass;

    public static ReverbFilter MasterReverb => Mixer.Reverb;

    public static Tween ScreenBlack(float endValue, float duration, Ease ease = Ease.Linear) =>
        FadeScreen(blackScreen, endValue, duration, ease);

    public static Tween ScreenWhite(float endValue, float duration, Ease ease = Ease.Linear) =>
        FadeScreen(whiteScreen, endValue, duration, ease);

    /// <summary>
    /// The peak is scaled by the user's ScreenFlash setting: an intensity of 0.8 at a setting of
    /// 0.5 aims for alpha 0.4.
    /// </summary>
    public static Sequence ScreenWhitePulse(
        float intensity, float duration, Ease easeFadeIn = Ease.InSine, Ease easeFadeOut = Ease.OutSine) =>
        Tweens.Sequence().Unscaled()
            .Append(ScreenWhite(UserSettingsData.ScreenFlash * intensity, duration / 2f, easeFadeIn))
            .Append(ScreenWhite(0f, duration / 2f, easeFadeOut));

    /// <summary>
    /// Reads Current at the moment of the call, not when the tween ends.
    /// </summary>
    public static Tween BloomToBiomeSettings(float duration) =>
        PostProcessManager.Bloom(FxData.GetBiomeData(BiomeManager.Current).BloomIntensity, duration, threshold: 1f);

    public static void SetAudioFxToNormal()
    {
        // SetAudioFxForIntro sets the resonance but no cutoff, so this value stays in force when
        // it turns the filter back on.
        MasterLowPass.CutoffFrequency = 250f;
        MasterReverb.Enabled = MasterLowPass.Enabled = false;
    }

    /// <summary>The world as heard from inside the glass.</summary>
    public static void SetAudioFxForIntro()
    {
        MasterLowPass.Resonance = 2.5f;
        MasterReverb.Enabled = MasterLowPass.Enabled = true;
    }

    private static Tween FadeScreen(Image screen, float endValue, float duration, Ease ease)
    {
        screen.KillTweens();
        return screen.TweenAlpha(endValue, duration).Eased(ease).Unscaled();
    }

    /// <summary>
    /// Clears whatever alpha the screen was authored with, so it starts out invisible. The named
    /// child must exist, or the next line fails on null.
    /// </summary>
    private Image FindScreen(string name)
    {
        var screen = SceneObject.GetComponentNamed<Image>(name)!;
        screen.Color = screen.Color.WithAlpha(0f);
        return screen;
    }
}
