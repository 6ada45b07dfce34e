namespace Pipfleet.Engine.UI;

/// <summary>What a mouse button or a finger is doing. Positions are screen pixels.</summary>
public sealed class PointerEvent(int pointerId, PointerButton button = PointerButton.Left)
{
    /// <summary>Fingers count from 0; the mouse's buttons are negative.</summary>
    public int PointerId => pointerId;

    public PointerButton Button => button;

    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Where the pointer is in a rectangle's own space.</summary>
    public Vector2 PositionIn(RectTransform rect) => Canvas.ScreenToLocal(rect, Position);
}
