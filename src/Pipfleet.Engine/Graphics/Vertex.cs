using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <param name="Flash">A colour that covers the picture by its alpha.</param>
/// <param name="Effects">How dissolved, how wavy, how lit, and how much it hides what is behind.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color, Color Flash, Vector4 Effects);
