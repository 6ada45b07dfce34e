/*
 * Draws a sprite, or plain white tinted by the colour, into its rectangle. Draw first settles the
 * area, then picks nine slices, one cut quad or a fan of wedges. At maps a share of the area, 0 to
 * 1 on each axis, to a position and a texture point together, so a partial fill crops the sprite
 * and does not squeeze it.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A sprite stretched over its rectangle, in nine slices if it has a border; with no sprite, a plain colour.</summary>
public class Image : Graphic
{
    public FillMethod FillMethod;
    public bool PreserveAspect;

    /// <summary>Keeps the sprite's shape and grows it until it covers the rectangle.</summary>
    public bool Cover;

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.PixelSize;
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var (sprite, area) = (Sprite ?? Sprite.White, Rect.Rect);
        if (PreserveAspect || Cover)
        {
            // For a 200 by 100 area and a 50 by 50 sprite this is (4, 2): covering gives 200 by
            // 200, preserving 100 by 100. Cover wins if both are set.
            var room = area.Size / sprite.PixelSize;
            area = Maths.Rect.FromCenter(
                area.Center, sprite.PixelSize * (Cover ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y)));
        }

        // A border counts only at full fill; a partial one stretches the sprite whole.
        if (FillAmount == 1f && sprite.Border != Vector4.Zero)
        {
            list.AddSliced(sprite, area, 1f, Transform.WorldMatrix, tint);
        }
        else if (FillMethod != FillMethod.Radial)
        {
            var share = FillMethod == FillMethod.FromLeft ? new Vector2(FillAmount, 1f) : new Vector2(1f, FillAmount);
            list.Add(sprite.Texture, At(Vector2.Zero), At(share with { Y = 0f }), At(share), At(share with { X = 0f }));
        }
        else
        {
            // Steps of an eighth put a point on each corner, so the wedges follow the straight
            // edges. A fill of 0.3 ends them at 0.125, 0.25 and 0.3.
            for (var from = 0f; from < FillAmount; from += 0.125f)
            {
                var end = OnRim(MathF.Min(from + 0.125f, FillAmount));
                list.Add(sprite.Texture, At(new Vector2(0.5f)), OnRim(from), end, end);
            }
        }

        Corner At(Vector2 share) =>
            new(Transform.ToWorld(area.Min + area.Size * share), sprite.Uv.Min + sprite.Uv.Size * share, tint);

        Corner OnRim(float turn)
        {
            // Dividing by the larger component pushes the direction out to the edge: a turn of
            // 0.125 gives the corner (1, 1).
            var way = Vectors.FromAngle(90f - 360f * turn);
            return At(new Vector2(0.5f) + way / (2f * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))));
        }
    }
}
