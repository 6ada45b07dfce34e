namespace Pipfleet.Game;

/// <summary>Points at the next goal, from the moment the one before it is done.</summary>
public sealed class MapMarker : Component
{
    private MapObjective markerObjective;
    private MapObjective objectiveCleared;

    public MapMarker Describe(MapPlace place)
    {
        (markerObjective, objectiveCleared) = (place.Objective, place.After);
        return this;
    }

    public void UpdateState() =>
        SceneObject.SetActive(ProgressTracker.IsObjectiveDone(objectiveCleared)
            && !ProgressTracker.IsObjectiveDone(markerObjective));
}
