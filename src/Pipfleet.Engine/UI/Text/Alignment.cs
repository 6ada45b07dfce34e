/*
 * TextLayout reads the column as value % 3 and the row as value / 3.
 */
namespace Pipfleet.Engine.UI;

public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
