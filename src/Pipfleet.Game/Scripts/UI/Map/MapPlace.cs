namespace Pipfleet.Game;

/// <summary>Stands in an overworld room and has the map draw an icon over that spot.</summary>
public sealed class MapPlace : Component
{
    public MapRegion Region;
    public MapObjective Objective;
    public Sprite? Icon;

    /// <summary>A goal needs no scan: it is shown, and pointed at, as soon as <see cref="After"/> is done.</summary>
    public bool IsGoal;

    public MapObjective After;
}
