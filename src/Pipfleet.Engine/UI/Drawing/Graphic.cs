using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Something that a canvas draws in a rectangle. An object has at most one.</summary>
public abstract class Graphic : UIComponent
{
    private static readonly Material Unlit = new() { Unlit = true };

    private Material? ownMaterial;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer, and so lets the widget it belongs to be pressed.</summary>
    [Authored] public bool RaycastTarget { get; set; }

    /// <summary>This graphic's own copy, made when first asked for.</summary>
    public Material Material => ownMaterial ??= Unlit.Copy();

    internal Material MaterialInUse => ownMaterial ?? Unlit;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(DrawList list, Color tint);
}
