using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Graphics;

/// <summary>What one camera sees, or, without a camera, what is laid over that as it is.</summary>
/// <param name="ToClip">From the pass's space to its viewport, which spans -1 to 1.</param>
/// <param name="Viewport">In pixels.</param>
/// <remarks>A value, so that the passes of a frame leave no garbage behind.</remarks>
public readonly record struct Pass(Camera? Camera, Matrix3x2 ToClip, Rect Viewport, Range Batches);
