/*
 * Describes one corner of a quad handed to DrawList.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
