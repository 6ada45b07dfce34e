namespace Pipfleet.Game;

/// <summary>Says where a collectable lies, so that the map can mark it.</summary>
public sealed class MapCollectableTracker : Component
{
    public MapObjective locatedIn = MapObjective.None;
    public MapRegion locationOutside = MapRegion.None;
    public bool cantBeFoundInWorld;

    public static Dictionary<string, MapCollectableTracker> OutdoorTrackers { get; } = [];

    public void CheckEditor()
    {
        if ($"{locatedIn} {locationOutside}".Contains("___"))
            Log.Warning(SceneObject.Name + " MapCollectableTracker is set to obsolete ID");
        if (locatedIn == MapObjective.None && locationOutside == MapRegion.None && !cantBeFoundInWorld)
            Log.Warning(SceneObject.Name + " MapCollectableTracker is not set");
    }

    protected override void OnCreated()
    {
        // The lists already say where most things lie, so a room need not say it again.
        foreach (var (region, names) in CollectableData.Instance.CollectableOutdoor)
        {
            if (names.Contains(SceneObject.Name))
                locationOutside = region;
        }

        // What lies inside a cave or a dungeon is shown by its place on the map, not by a marker of its own.
        if (locatedIn == MapObjective.None && locationOutside != MapRegion.None)
            OutdoorTrackers[SceneObject.Name] = this;
    }
}
