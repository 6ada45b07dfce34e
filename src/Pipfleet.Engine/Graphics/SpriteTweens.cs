/*
 * Animates a renderer's Color through a getter and a setter handed to Tweens.To.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Tweening;

namespace Pipfleet.Engine.Graphics;

/// <summary>Tweens of a sprite's tint. Each has the renderer as its target.</summary>
public static class SpriteTweens
{
    public static ValueTween<Color> TweenColor(this SpriteRenderer sprite, Color end, float duration) =>
        Tweens.To(() => sprite.Color, color => sprite.Color = color, end, duration).WithTarget(sprite);

    /// <summary>
    /// The setter reads the colour afresh at each step, so a red, green or blue changed meanwhile
    /// is kept.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this SpriteRenderer sprite, float end, float duration) =>
        Tweens.To(() => sprite.Color.A, alpha => sprite.Color = sprite.Color.WithAlpha(alpha), end, duration).WithTarget(sprite);
}
