using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>One sheet of paper cut to the outline of a terrain. Lengths are in units.</summary>
public sealed class Coat
{
    public Color Color = Color.White;

    public Vector2 Offset;

    /// <summary>How far inside the outline the edge lies, less than 1 either way.</summary>
    public float Inset;

    /// <summary>How far the edge is blurred.</summary>
    public float Softness;

    /// <summary>How far the edge wanders.</summary>
    public float Roughness = 0.15f;

    /// <summary>How far the edge laps to and fro, and the pattern with it.</summary>
    public float Lapping;

    /// <summary>The colour of large, rounded patches.</summary>
    public Color Patches = Color.Clear;

    /// <summary>A sprite of the patterns folder, repeated over the coat.</summary>
    public Sprite? Pattern;

    public Color PatternColor = Color.White;

    /// <summary>Leaves only a band this wide inside the edge. A coat is whole unless this is under 1.</summary>
    public float Width = 10f;

    /// <summary>Drawn only along the outline, because later coats hide the rest.</summary>
    public bool EdgeOnly;
}
