namespace Pipfleet.Engine.Graphics;

/// <summary>Where the bake put one drawing, and what the drawing says about itself.</summary>
/// <param name="Uv">Left, top, right and bottom on the page, from 0 to 1.</param>
/// <param name="Size">In the drawing's own pixels.</param>
/// <param name="Pivot">From the lower-left corner, as a share of the size.</param>
/// <param name="Border">The left, bottom, right and top margins that do not stretch, in pixels.</param>
public sealed record AtlasEntry(string Name, string Page, Vector4 Uv, Vector2 Size, Vector2 Pivot, Vector4 Border);
