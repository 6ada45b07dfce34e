namespace Pipfleet.Game;

/// <summary>A beacon near a map piece that has not been found. It pings differently as the ship comes closer.</summary>
public sealed class MapSignalSource : MiniBehaviour
{
    [Authored] private MapRegion mapRegion;
    [Authored] private MapObjective objectiveCleared = MapObjective.None;
    [Authored] private float distanceMax;

    /// <summary>Seconds between pings: <c>min</c> at the edge of its reach, <c>max</c> at the source.</summary>
    [Authored] private Couple signalDelay;

    public MapRegion MapRegion => mapRegion;

    private float signalDelayCnt;
    private float distanceMaxSqr;

    protected override void OnCreated()
    {
        base.OnCreated();
        distanceMaxSqr = distanceMax * distanceMax;
    }

    protected override void MiniUpdate()
    {
        var distanceSqr = Vector2.DistanceSquared(Player.Position, Transform.Position);
        if (distanceSqr >= distanceMaxSqr
            || PlayerState.Map[mapRegion] != MapRegionState.Locked
            || !ProgressTracker.IsObjectiveDone(objectiveCleared)
            || !PlayerHelper.HasAMap)
            return;

        signalDelayCnt += BWTime.DeltaTime;
        var closeness = 1f - distanceSqr / distanceMaxSqr;
        if (signalDelayCnt < signalDelay.GetValueByRatio(closeness, true, false))
            return;

        signalDelayCnt = 0f;
        UIManager.HUD.ItemViewHud.PingMapSignal();
        var pitch = 0.5f + 0.5f * closeness;
        Sounds.Play3D(Sfx.MapMarkerScanned, Transform, pitch: pitch);
        Sounds.Play3D(Sfx.MapSignal, Transform, pitch: pitch);
    }
}
