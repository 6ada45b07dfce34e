namespace Pipfleet.Game;

/// <summary>Points at the next goal, from the moment the one before it is done.</summary>
public sealed class MapMarker : Component
{
    [Authored] private MapObjective markerObjective;
    [Authored] private MapObjective objectiveCleared;

    public void UpdateState() =>
        SceneObject.SetActive(ProgressTracker.IsObjectiveDone(objectiveCleared)
            && !ProgressTracker.IsObjectiveDone(markerObjective));
}
