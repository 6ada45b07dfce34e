namespace Pipfleet.Game;

/// <summary>The way between two regions, shown once both are known.</summary>
public sealed class MapConnectionView : Component
{
    public MapRegion Region1;
    public MapRegion Region2;

    public void UpdateState() =>
        SceneObject.SetActive(Map.StateOf(Region1) != MapRegionState.Locked && Map.StateOf(Region2) != MapRegionState.Locked);
}
