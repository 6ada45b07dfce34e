using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>One sheet of paper cut to the outline of a terrain. Lengths are in units.</summary>
public sealed class Coat
{
    /// <summary>The edge is blurred this many pixels more than <see cref="Softness"/>, so that it is never jagged.</summary>
    public const float EdgeBlurPixels = 0.7f;

    /// <summary>Kept clear of the edge's blur, for the rounding of the shading.</summary>
    private const float Margin = 0.01f;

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

    /// <summary>Whether it leaves no mark where its outline's depth lies between the two, however its edge wanders.</summary>
    internal bool IsClearOver((float Low, float High) depth, float pixelsPerUnit)
    {
        var (wander, blur) = (Wander, Blur(pixelsPerUnit));
        return depth.High - Inset + wander <= -blur || depth.Low - Inset - wander >= Width + blur;
    }

    /// <summary>Whether it hides whatever lies under it where its outline's depth lies between the two, when nothing fades it.</summary>
    internal bool IsOpaqueOver((float Low, float High) depth, float pixelsPerUnit)
    {
        var (wander, blur) = (Wander, Blur(pixelsPerUnit));
        return Color.A >= 1f && depth.Low - Inset - wander >= blur && Width - (depth.High - Inset + wander) >= blur;
    }

    private float Wander => MathF.Abs(Roughness) + MathF.Abs(Lapping);

    /// <summary>A coarser view blurs the edge further, so what holds for one holds for every finer view.</summary>
    private float Blur(float pixelsPerUnit) => Softness + EdgeBlurPixels / pixelsPerUnit + Margin;
}
