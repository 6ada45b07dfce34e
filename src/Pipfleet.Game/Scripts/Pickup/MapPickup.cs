namespace Pipfleet.Game;

/// <summary>A piece of the map. Its object is named "MapPickup" and its region.</summary>
public sealed class MapPickup : KeepsakePickup
{
    [Authored] public MapRegion MapRegion { get; private set; }

    protected override void Grant() => PlayerState.SetMap(MapRegion, MapRegionState.Unlocked);

    protected override void Announce()
    {
        UIManager.Map.NewlyUnlockedRegion = MapRegion;
        UIManager.OpenScreen(UIManager.Map, true);
    }
}
