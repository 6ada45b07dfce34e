using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>A group of rooms in one location: a region outdoors, or a cave, house, shop, temple or dungeon.</summary>
/// <param name="Objective">What the collectables inside count for; <see cref="MapObjective.None"/> outdoors.</param>
/// <param name="Rooms">Empty while its builder has yet to name them.</param>
public sealed record LedgerArea(
    string Name, string Location, MapRegion Region, int Chapter, MapObjective Objective, bool Built, IReadOnlyList<string> Rooms)
{
    public bool Outdoors => Objective == MapObjective.None;

    /// <summary>The key under which the collectable lists hold what lies here.</summary>
    public string CountsFor => Outdoors ? $"outdoors in {Region}" : $"in {Objective}";
}
