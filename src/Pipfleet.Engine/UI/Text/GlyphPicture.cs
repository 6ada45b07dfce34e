using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.UI;

/// <param name="Area">In ems, from the glyph's origin on the baseline.</param>
public sealed record GlyphPicture(Texture Texture, Rect Uv, Rect Area);
