namespace Pipfleet.Game;

/// <summary>A designer's tally of the stat pickups numbered so far. It does nothing in play.</summary>
public class StatsPickupIndexer : Component
{
    public Dictionary<Stats, int> indexes = [];
}
