namespace Pipfleet.Game;

/// <summary>The world flags of everything that counts towards completion, by where it lies.</summary>
public sealed class CollectableData : NamedRecord<CollectableData>
{
    public Dictionary<MapObjective, List<string>> CollectableIndoor = [];
    public Dictionary<MapRegion, List<string>> CollectableOutdoor = [];
    public Dictionary<MapRegion, List<MapObjective>> LocationsPerRegions = [];
}
