using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Graphics;

/// <summary>Anything that is drawn. The order is sorting layer, order in the layer, then order of making.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> All = [];

    private static long count;

    private Material? ownMaterial;
    private int slot = -1;

    [Authored]
    private Material material = Material.Default;

    [Authored]
    public virtual SortingLayer SortingLayer { get; set; }

    [Authored]
    public virtual int SortingOrder { get; set; }

    /// <summary>Among equals, what stands lower on the screen is drawn in front.</summary>
    [Authored]
    public bool SortsByHeight { get; set; }

    [Authored]
    public Masking Masking { get; set; }

    /// <summary>This renderer's own copy, made when first asked for. Setting it copies the given material's values.</summary>
    public Material Material
    {
        get => material == ownMaterial ? material : material = ownMaterial = material.Copy();
        set => material = value == ownMaterial ? value : ownMaterial = value.Copy();
    }

    /// <summary>The material in use, which others may be using too.</summary>
    public Material SharedMaterial { get => material; set => material = value; }

    /// <summary>In world space, for culling; null draws it always.</summary>
    public virtual Rect? Bounds => null;

    /// <summary>Drawn after every camera, with world positions read as screen pixels.</summary>
    public virtual bool IsOverlay => false;

    internal long Serial { get; } = count++;

    /// <summary>Whether the camera draws this; by default, every camera does.</summary>
    public virtual bool IsSeenBy(Camera camera) => true;

    /// <summary>Adds quads in world space. The list already carries this renderer's material.</summary>
    protected internal abstract void Draw(DrawList list);

    // A copy of an object is handed the original's material, which must not go on changing with the original's.
    protected override void OnCreated()
    {
        if (material.IsCopy && material != ownMaterial)
            Material = material;
    }

    protected override void OnEnabled()
    {
        slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisabled()
    {
        (All[slot], All[^1].slot) = (All[^1], slot);
        All.RemoveAt(All.Count - 1);
    }
}
