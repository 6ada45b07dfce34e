/*
 * Unlocks its region and marks the pickup owned before telling the map which region is new and
 * forcing it open, so the map opens on updated state.
 */
namespace Pipfleet.Game;

/// <summary>One region's piece of the map.</summary>
public class MapPickup : Pickup
{
    public MapRegion mapRegion;

    public MapRegion MapRegion => mapRegion;

    public void UpdateEditor() => SceneObject.Name = nameof(MapPickup) + mapRegion;

    public override void EndCollect()
    {
        base.EndCollect();
        PlayerState.SetMap(mapRegion, MapRegionState.Unlocked);
        MarkOwned();
        UIManager.Map.NewRegionUnlocked = mapRegion;
        UIManager.ForceOpenMap();
    }
}
