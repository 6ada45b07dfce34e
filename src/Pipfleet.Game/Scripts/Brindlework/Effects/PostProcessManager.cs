/*
 * Static methods fade the settings of one volume, which OnCreated finds on this object, so the
 * component must be created before they are called. The fades pass through Fade, which gives each
 * tween its group's id and time mode; the tween returned lets callers chain work on its end.
 * Colour, balance and aberration calls first kill their group's running fades. Bloom, vignette and
 * tone calls do not, and StopGrading ends those.
 */
namespace Pipfleet.Game;

/// <summary>
/// Timed changes of the picture's grading. Where an argument defaults to -1, that leaves its setting alone, and so does a
/// vignette colour of nothing at all.
/// </summary>
public sealed class PostProcessManager : Component
{
    /// <summary>
    /// Tweens.Kill finds a group by its id, so two groups sharing one would end each other's fades.
    /// </summary>
    private const string ColorTweens = "TweenPostColor";
    private const string BalanceTweens = "TweenPostBalance";
    private const string AberrationTween = "TweenPostAberration";
    private const string BloomTweens = "TweenPostBloom";
    private const string VignetteTweens = "TweenPostVignette";
    private const string ToneTweens = "TweenPostTones";

    private static PostProcessVolume volume = null!;

    public static void Enable() => volume.Enabled = true;

    public static void Disable() => volume.Enabled = false;

    /// <summary>Ends the fades that a new call would leave running, so that an old slow one cannot outlast a new grading.</summary>
    public static void StopGrading()
    {
        Tweens.Kill(BloomTweens);
        Tweens.Kill(VignetteTweens);
        Tweens.Kill(ToneTweens);
    }

    public static Tween Bloom(float intensity, float duration, float threshold = -1f, bool unscaledTime = true)
    {
        // The direction is read before anything moves. When bloom rises, the intensity starts
        // slowly and the threshold fast; when it falls, the other way round. An unchanged
        // intensity counts as falling.
        var (fade, rising) = (new Fade(BloomTweens, duration, unscaledTime), volume.BloomIntensity < intensity);
        if (threshold != -1f)
            fade.To(() => ref volume.BloomThreshold, threshold).Eased(rising ? Ease.OutSine : Ease.InSine);
        return fade.To(() => ref volume.BloomIntensity, intensity).Eased(rising ? Ease.InSine : Ease.OutSine);
    }

    /// <summary>
    /// ScreenFlash scales the peak: at 0.5, an intensity of 4 peaks at 2. The rise takes half the
    /// duration, and the other half goes to the return.
    /// </summary>
    public static Tween BloomPulse(float intensity, float duration, float threshold = -1f, bool unscaledTime = true) =>
        Bloom(UserSettingsData.ScreenFlash * intensity, duration / 2f, threshold, unscaledTime)
            .OnComplete(() => Fx.BloomToBiomeSettings(duration / 2f));

    public static Tween Vignette(float duration, float intensity, float smoothness = -1f, Color color = default, bool unscaledTime = true)
    {
        var fade = new Fade(VignetteTweens, duration, unscaledTime);
        // Opacity counts too, so opaque black, with a sum of 1, is applied, while the default
        // colour, with 0, is not.
        if (color.R * color.R + color.G * color.G + color.B * color.B + color.A * color.A >= 1e-10f)
            fade.Apply(Tweens.To(() => volume.VignetteColor, value => volume.VignetteColor = value, color, duration));
        if (smoothness != -1f)
            fade.To(() => ref volume.VignetteSmoothness, smoothness);
        return fade.To(() => ref volume.VignetteIntensity, intensity);
    }

    public static Tween ColorAdjustements(
        float duration, float postExposure, float contrast = -1f, float saturation = -1f, bool unscaledTime = true)
    {
        // Ends earlier contrast and saturation fades as well, even when this call leaves those
        // settings alone.
        Tweens.Kill(ColorTweens);
        var fade = new Fade(ColorTweens, duration, unscaledTime);
        if (contrast != -1f)
            fade.To(() => ref volume.Contrast, contrast);
        if (saturation != -1f)
            fade.To(() => ref volume.Saturation, saturation);
        // Only the exposure tween is returned, but the others have the same duration.
        return fade.To(() => ref volume.PostExposure, postExposure);
    }

    public static Tween WhiteBalance(float duration, float temperature, float tint, bool unscaledTime = true)
    {
        Tweens.Kill(BalanceTweens);
        var fade = new Fade(BalanceTweens, duration, unscaledTime);
        fade.To(() => ref volume.Tint, tint);
        return fade.To(() => ref volume.Temperature, temperature);
    }

    public static Tween ChromaticAb(float intensity, float duration, bool unscaledTime = true)
    {
        Tweens.Kill(AberrationTween);
        return new Fade(AberrationTween, duration, unscaledTime).To(() => ref volume.ChromaticAberration, intensity);
    }

    /// <summary>
    /// The way back ends at 0, not at the value from before the pulse.
    /// </summary>
    public static Tween ChromaticAbPulse(float intensity, float durationIn, float durationOut, bool unscaledTime = true) =>
        ChromaticAb(intensity, durationIn, unscaledTime).OnComplete(() => ChromaticAb(0f, durationOut, unscaledTime));

    public static Tween ShadowHighlight(float duration, Vector4 shadow, Vector4 midtone, Vector4 highlight, bool unscaledTime = true)
    {
        // Captured once, so that each step blends from the same start; reading the volume inside
        // Blend would add one blend on top of another.
        var from = (volume.Shadows, volume.Midtones, volume.Highlights);
        // A single ratio from 0 to 1 drives the three tones, which keeps them in step.
        return new Fade(ToneTweens, duration, unscaledTime).Apply(Tweens.To(() => 0f, Blend, 1f, duration));

        void Blend(float ratio)
        {
            volume.Shadows = Vector4.Lerp(from.Shadows, shadow, ratio);
            volume.Midtones = Vector4.Lerp(from.Midtones, midtone, ratio);
            volume.Highlights = Vector4.Lerp(from.Highlights, highlight, ratio);
        }
    }

    public static void SetSettingLensDist(bool active)
    {
        // Stored first, because UpdateLensDistorsion reads the choice back from the user settings.
        UserSettingsData.LensDistorsion = active;
        UpdateLensDistorsion();
    }

    public static void UpdateLensDistorsion() => volume.DistortsLens = UserSettingsData.LensDistorsion;

    public static void PrintShadowHighlightValues()
    {
        Log.Info(volume.Shadows.ToString());
        Log.Info(volume.Midtones.ToString());
        Log.Info(volume.Highlights.ToString());
    }

    protected override void OnCreated() => volume = this.Get<PostProcessVolume>()!;

    /// <summary>
    /// Returns a reference, so one lambda serves both to read and to write a setting. It looks up
    /// volume at each call, and so needs a member that can be passed by reference, which an
    /// ordinary property cannot.
    /// </summary>
    private delegate ref float Setting();

    private readonly record struct Fade(string Id, float Duration, bool Unscaled)
    {
        public Tween To(Setting setting, float end) => Apply(Tweens.To(() => setting(), value => setting() = value, end, Duration));

        public Tween Apply(Tween tween) => tween.WithId(Id).Unscaled(Unscaled);
    }
}
