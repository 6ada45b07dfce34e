using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Something that a canvas draws in a rectangle. An object has at most one.</summary>
public abstract class Graphic : UIComponent
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer, and so lets the widget it belongs to be pressed.</summary>
    [Authored] public bool RaycastTarget { get; set; }

    [Authored] public Material? Material { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(DrawList list, Color tint);
}
