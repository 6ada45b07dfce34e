/*
 * Draws one tinted sprite, either at its own size or sliced or tiled over Size. Bounds and Draw
 * share Area and Matrix, so culling follows the mode and the flips.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Graphics;

public class SpriteRenderer : Renderer
{
    public enum DrawMode
    {
        Simple,
        Sliced,
        Tiled,
    }

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    [Authored]
    public DrawMode Mode { get; set; }

    /// <summary>The area that a sliced or tiled sprite covers.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>How far the wind leans the sprite, as a share of the height above its pivot.</summary>
    [Authored]
    public float Sway { get; set; }

    public override Rect? Bounds => Area.Transformed(Matrix);

    private Rect Area => Sprite?.AreaAt(Mode == DrawMode.Simple ? Sprite.Size : Size) ?? default;

    /// <summary>
    /// The flip comes before the world matrix, so it mirrors the sprite about its pivot along its
    /// own axes.
    /// </summary>
    private Matrix3x2 Matrix => FlipX || FlipY
        ? Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f) * Transform.WorldMatrix
        : Transform.WorldMatrix;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0f)
            return;

        var matrix = Matrix;
        if (Sway != 0f)
        {
            // The position is part of the phase, so sprites in different places do not lean in
            // step.
            var phase = Time.Now * 1.7f + matrix.M31 * 0.45f + matrix.M32 * 0.3f;
            // This shifts x by the height above the pivot, which itself stays put. With a sway of
            // 0.1, a wave of 1 and M22 of 2, a point at height 1 moves by 0.2.
            matrix.M21 += Sway * (MathF.Sin(phase) + 0.35f * MathF.Sin(phase * 2.3f)) * matrix.M22;
        }

        if (Mode == DrawMode.Sliced)
            list.AddSliced(Sprite, Area, 1f / Sprite.PixelsPerUnit, matrix, Color);
        else if (Mode == DrawMode.Tiled)
            list.AddTiled(Sprite, Area, Sprite.Size, matrix, Color);
        else
            list.Add(Sprite, matrix, Color);
    }
}
