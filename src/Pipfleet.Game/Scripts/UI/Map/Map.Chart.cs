/*
 * Converts overworld positions to chart positions and lays out region pictures and place pins by
 * them. FitFragments measures the area that all pictures cover and sets the centre and scale
 * ToChart relies on, so it must run before any conversion. PinPlaces follows once the overworld is
 * loaded.
 */
namespace Pipfleet.Game;

// Nothing on the chart is placed by hand: pictures and icons follow from where things lie in the overworld.
public sealed partial class Map
{
    [Authored] private Transform places = null!;
    [Authored] private MapIconView iconTemplate = null!;
    [Authored] private MapMarker goalTemplate = null!;
    private Vector2 chartCenter;
    private float unitsPerMapPoint;
    private bool placesArePinned;

    /// <summary>Where a place in the overworld lies on the chart.</summary>
    public Vector2 ToChart(Vector2 worldPosition) => (GetPosAtScale(worldPosition) - chartCenter) * unitsPerMapPoint;

    private void FitFragments()
    {
        var world = fragments.Select(fragment => fragment.WorldArea).Aggregate((all, area) => all.Union(area));
        // Chart units per map point on each axis: a world 350 wide spans 10 map points, so content
        // 700 wide gives 70. Taking the smaller axis keeps proportions and fits both ways.
        var room = content.SizeDelta / world.Size * MapScaleToWorld;
        (chartCenter, unitsPerMapPoint) = (GetPosAtScale(world.Center), MathF.Min(room.X, room.Y));
        foreach (var fragment in fragments)
            fragment.Cover(Rect.FromCorners(ToChart(fragment.WorldArea.Min), ToChart(fragment.WorldArea.Max)));
    }

    private void PinPlaces()
    {
        // The flag stays false while the overworld is not loaded, so a later call can still pin.
        if (placesArePinned || !LocationManager.AllLocationsLoaded.TryGetValue(SceneTable.Overworld, out var overworld))
            return;

        placesArePinned = true;
        var all = overworld.GetAllInChildren<MapPlace>(includeInactive: true);
        icons = [.. all.Select(place => Pin(iconTemplate, place).Describe(place))];
        mapMarkers = [.. all.Where(place => place.IsGoal).Select(place => Pin(goalTemplate, place).Describe(place))];

        T Pin<T>(T template, MapPlace place) where T : Component
        {
            var pin = template.Copy(places);
            pin.Transform.LocalPosition = ToChart(place.Transform.Position);
            return pin;
        }
    }
}
