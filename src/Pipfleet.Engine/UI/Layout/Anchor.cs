namespace Pipfleet.Engine.UI;

/// <summary>The usual ways to fasten a rectangle to its parent: at a point, along an edge, or all round.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight, BottomEdge,
    Left, Center, Right, Across,
    TopLeft, Top, TopRight, TopEdge,
    LeftEdge, Upright, RightEdge, Fill,
}
