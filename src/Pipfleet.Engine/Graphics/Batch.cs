using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>A run of quads that is drawn in one go.</summary>
/// <param name="Stirs">Some quad of it wavers or crumbles, which the sprite shader need not work out for the others.</param>
public readonly record struct Batch(Batch.State Setup, int FirstQuad, int QuadCount, bool Stirs)
{
    /// <param name="Material">Null for the sprite shader, whose values travel with the vertices.</param>
    /// <param name="Clip">In the pass's own space.</param>
    /// <param name="IsWhole">Its quads lie wholly inside a terrain's outline.</param>
    /// <param name="Held">The picture that its one quad shows.</param>
    public readonly record struct State(
        Texture Texture, Material? Material, Coat? Coat, Masking Masking, Rect? Clip, bool IsWhole = false, HeldPicture? Held = null);
}
