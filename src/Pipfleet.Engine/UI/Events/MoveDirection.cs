/*
 * NavigationInput casts an index of its key table to this, so the order counts.
 */
namespace Pipfleet.Engine.UI;

public enum MoveDirection { Left, Up, Right, Down }
