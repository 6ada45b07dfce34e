/*
 * Places a mark on the chart for each outdoor collectable that has a tracker and is not named in
 * NpcIds. The list is built at the first location load and kept afterwards; until then UpdateState
 * does nothing. A mark shows only with the scan module, in a scanned region, while its collectable
 * is not recorded in WorldState.
 */
namespace Pipfleet.Game;

/// <summary>The marks over what is still to be found outdoors.</summary>
public sealed class MapMarkerCollectableOverworld : MiniBehaviour
{
    [Authored] private MapMarkerView markerTemplate = null!;
    private List<MapMarkerView>? markers;

    public void UpdateState() => markers?.ForEach(marker => marker.SceneObject.SetActive(
        PlayerHelper.HasModule(Modules.CollectableScan) && !WorldState.Get(marker.Id)
            && Map.StateOf(marker.region) == MapRegionState.Scanned));

    protected override void OnGameLocationLoaded() => markers ??=
    [
        .. from region in CollectableData.Instance.CollectableOutdoor
           from name in region.Value
           where !Enum.IsDefined(typeof(NpcIds), name) && MapCollectableTracker.OutdoorTrackers.ContainsKey(name)
           select CreateMarker(name, region.Key),
    ];

    private MapMarkerView CreateMarker(string name, MapRegion region)
    {
        var marker = markerTemplate.Copy(Transform);
        (marker.Id, marker.region, marker.location) = (name, region, MapObjective.None);
        var place = MapCollectableTracker.OutdoorTrackers[name].Transform.Position;
        // ToChart needs the scale set in Map's OnCreated, so the map must exist by now.
        marker.Transform.LocalPosition = UIManager.Map.ToChart(place);
        return marker;
    }
}
