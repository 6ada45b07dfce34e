using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>A run of quads that is drawn in one go.</summary>
public readonly record struct Batch(Batch.State Setup, int FirstQuad, int QuadCount)
{
    /// <param name="Material">Null for the sprite shader, whose values travel with the vertices.</param>
    /// <param name="Clip">In the pass's own space.</param>
    public readonly record struct State(Texture Texture, Material? Material, Coat? Coat, Masking Masking, Rect? Clip);
}
