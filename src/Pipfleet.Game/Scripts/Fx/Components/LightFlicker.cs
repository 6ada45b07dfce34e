/*
 * Starts its back-and-forth tweens once, in OnCreated, and needs no work per frame. An amount of
 * zero skips its tween.
 */
namespace Pipfleet.Game;

/// <summary>Makes a light, or the sprite that stands for one, breathe.</summary>
public sealed class LightFlicker : Component
{
    [Authored] private float intensityAdd;
    [Authored] private float scaleAdd;
    [Authored] private float duration;
    [Authored] private Ease ease;

    protected override void OnCreated()
    {
        // This tween takes an absolute end, hence the sum: alpha 0.5 with an add of 0.2 swings up
        // to 0.7. The other two are relative and take the bare amount.
        if (intensityAdd != 0f && this.Get<SpriteRenderer>() is { } sprite)
            Breathe(sprite.TweenAlpha(sprite.Color.A + intensityAdd, duration));
        if (intensityAdd != 0f && this.Get<Light>() is { } light)
            Breathe(Tweens.To(() => light.Intensity, value => light.Intensity = value, intensityAdd, duration).Relative().WithTarget(this));
        if (scaleAdd != 0f)
            Breathe(Transform.TweenScale(scaleAdd, duration).Relative());
    }

    private void Breathe(Tween tween) => tween.Eased(ease).Yoyo().Unscaled();
}
