namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>A place on a course, and how the ship gets there from the one before.</summary>
internal readonly record struct Waypoint(Vector2 Place, Waypoint.Move By)
{
    public enum Move { Flight, Dash, Ledge }
}
