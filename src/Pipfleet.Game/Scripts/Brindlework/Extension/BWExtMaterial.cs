/*
 * Starts tweens that move one named value of a material and tags each with an id, so that a later
 * call can find and stop it. DOFloat and DOVector2 first kill what already runs on the same value,
 * while the flash methods go straight to Slide and leave it running. A flash is stopped through
 * KillAndResetFlashIntensity, which DOPulse calls before it starts.
 */
namespace Pipfleet.Game;

/// <summary>Tweens of a material's values. Each has an id made of the material's and the value's name.</summary>
public static class BWExtMaterial
{
    public const string _DontFlash = "_DontFlash";
    public const string _Fade = "_Fade";
    public const string _FadeAmount = "_FadeAmount";
    public const string _FlashColor = "_FlashColor";
    public const string _FlashIntensity = "_FlashIntensity";
    /// <summary>
    /// The constant and the property differ in name: a tween on this one reads and writes "_Size".
    /// </summary>
    public const string _Spacing = "_Size";
    public const string _TintColor = "_TintColor";
    public const string _Vibrancy = "_Vibrancy";
    public const string _Direction = "_Direction";
    public const string _Scale = "_Scale";
    public const string _Strength = "_Strength";

    extension(Material material)
    {
        public string TweenId(string property) => material.Id + property;

        public ValueTween<float> DOFade(float value, float duration) => material.DOFloat(_Fade, value, duration);

        public ValueTween<float> DOFadeAmount(float value, float duration) => material.DOFloat(_FadeAmount, value, duration);

        public ValueTween<float> DOFloat(string property, float value, float duration)
        {
            // Without this, the old tween and the new one would both write the same property and
            // fight over it.
            Tweens.Kill(material.TweenId(property));
            return material.Slide(property, value, duration);
        }

        public ValueTween<Vector2> DOVector2(string property, Vector2 value, float duration)
        {
            Tweens.Kill(material.TweenId(property));
            return Tweens.To(() => material.GetVector(property), now => material.SetVector(property, now), value, duration)
                .WithId(material.TweenId(property)).WithTarget(material);
        }

        /// <summary>Leaves a running flash alive, so that several can be put in a sequence.</summary>
        public ValueTween<float> DOFlashIntensity(float value, float duration) => material.Slide(_FlashIntensity, value, duration);

        /// <inheritdoc cref="DOFlashIntensity"/>
        public ValueTween<float> DOQuickFlash(float intensity, float duration, float endValue = 0f)
        {
            // The peak is set at once and only the way down is tweened: intensity 1 with endValue
            // 0 jumps to 1, then slides to 0.
            material.SetFloat(_FlashIntensity, intensity);
            return material.DOFlashIntensity(endValue, duration);
        }

        /// <summary>Flashes up and back down, taking the duration each way.</summary>
        public ValueTween<float> DOPulse(Color color, float intensity, float duration)
        {
            material.KillAndResetFlashIntensity();
            material.SetColor(_FlashColor, color);
            return material.DOFlashIntensity(intensity, duration).Yoyo(2);
        }

        public void KillAndResetFlashIntensity()
        {
            // The tween must die before the value is zeroed, or its next update would overwrite
            // the 0.
            Tweens.Kill(material.TweenId(_FlashIntensity));
            material.SetFloat(_FlashIntensity, 0f);
        }

        // Kills nothing itself, so a caller that wants a single tween on the value must kill by
        // TweenId first.
        private ValueTween<float> Slide(string property, float value, float duration) =>
            Tweens.To(() => material.GetFloat(property), now => material.SetFloat(property, now), value, duration)
                .WithId(material.TweenId(property)).WithTarget(material);
    }
}
