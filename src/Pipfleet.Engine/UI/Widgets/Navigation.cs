namespace Pipfleet.Engine.UI;

/// <summary>Where the selection goes from a widget. A named neighbour holds over the nearest one.</summary>
public record struct Navigation(
    NavigationMode Mode, Selectable? Up = null, Selectable? Down = null, Selectable? Left = null, Selectable? Right = null)
{
    public static readonly Navigation None = new(NavigationMode.None);

    internal readonly Selectable? Named(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => Up,
        MoveDirection.Down => Down,
        MoveDirection.Left => Left,
        _ => Right,
    };

    internal readonly bool Searches(MoveDirection direction) => Mode == NavigationMode.Automatic
        || Mode == (direction is MoveDirection.Up or MoveDirection.Down ? NavigationMode.Vertical : NavigationMode.Horizontal);
}
