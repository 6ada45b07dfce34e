using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>An unseen shape that shows or hides every renderer whose <see cref="Renderer.Masking"/> asks for it.</summary>
public sealed class SpriteMask : Renderer
{
    public SpriteMask() => (Masking, SortingOrder) = (Masking.Writes, int.MinValue);

    [Authored]
    public Sprite? Sprite { get; set; }

    public override Rect? Bounds => (Sprite?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Add(Sprite, Transform.WorldMatrix, Color.White);
    }
}
