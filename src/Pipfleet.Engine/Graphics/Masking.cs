namespace Pipfleet.Engine.Graphics;

/// <summary>What <see cref="SpriteMask"/>s do to a renderer.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,

    /// <summary>It is a mask itself.</summary>
    Writes,
}
