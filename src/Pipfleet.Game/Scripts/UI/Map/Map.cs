/*
 * Runs the map screen: opening and closing it, showing what the player has found, and playing the
 * scan and the arrival of a new region. OnCreated collects the views and fits the chart,
 * OnGameStateLoaded pins the places, and only then can Open put the ship on the chart. UpdateState
 * passes the current progress on to the views. IsLockingInput is held while a scan or arrival
 * plays, and the sequence that ends it also refreshes the views.
 */
namespace Pipfleet.Game;

/// <summary>The overworld's picture, which fills in as its pieces are found.</summary>
public sealed partial class Map : MiniBehaviour, IScreen
{
    /// <summary>
    /// World units per map point. With the centre below, world (58, 8.3) becomes (70 / 35, 0),
    /// which is (2, 0).
    /// </summary>
    public const float MapScaleToWorld = 35f;
    public static readonly Vector2 OverworldCenter = new(-12f, 8.3f);

    private const float PlayerMarkerScale = 18f;

    [Authored] private Transform playerMarker = null!;
    [Authored] private ParticleEmitter scanFx = null!;
    [Authored] private CanvasGroup unknownPositionWarning = null!;
    [Authored] private Label progress = null!;
    [Authored] private Label progressShadow = null!;
    [Authored] private RectTransform content = null!;
    private MapMarkerCollectableOverworld markerCollectableOverworld = null!;
    private MapFragmentView[] fragments = [];
    private MapConnectionView[] connections = [];
    private MapIconView[] icons = [];
    private MapMarker[] mapMarkers = [];

    /// <summary>
    /// Starts true so that the first Close gets past its guard and fades the map out.
    /// </summary>
    public bool IsOpen { get; private set; } = true;

    public bool IsLockingInput { get; private set; }

    /// <summary>The next opening plays this region's arrival.</summary>
    public MapRegion NewlyUnlockedRegion { get; set; } = MapRegion.None;

    /// <summary>A place in the overworld, in the space of the map's pins.</summary>
    public static Vector2 GetPosAtScale(Vector2 worldPosition) => (worldPosition - OverworldCenter) / MapScaleToWorld;

    public static MapRegionState StateOf(MapRegion region) => PlayerState.Map.GetValueOrDefault(region);

    public void Open()
    {
        BWDebug.Log("[Freeze] - Map Open");
        IsOpen = true;
        var inOverworld = LocationManager.Current?.Id == SceneTable.Overworld;
        progressShadow.SceneObject.SetActive(PlayerHelper.HasModule(Modules.CollectableScan));
        progress.Text = progressShadow.Text = $"{ProgressTracker.GetOverallProgress():0.#}%";
        // The arrow must be placed before KeepShipInView, which reads its position.
        playerMarker.LocalPosition = ToChart(Player.Instance.Transform.Position);
        playerMarker.LocalAngle = Player.Instance.Transform.Angle;
        playerMarker.SceneObject.SetActive(inOverworld);
        if (inOverworld)
            KeepShipInView();
        UIAnimation.Scale(playerMarker, PlayerMarkerScale);
        UIAnimation.Fade(this, 1f);

        unknownPositionWarning.SceneObject.SetActive(!inOverworld && !IsLockingInput);
        // Stops the pulse of an earlier opening, so that two tweens do not drive the same alpha.
        unknownPositionWarning.KillTweens();
        unknownPositionWarning.Alpha = 0f;
        unknownPositionWarning.TweenAlpha(1f, 0.5f).Yoyo(10).Unscaled();

        if (Array.Find(fragments, fragment => fragment.Region == NewlyUnlockedRegion) is { } found)
            Unlock(found);
        // While an arrival or scan is playing, a refresh here would show its results too early.
        // Its own sequence calls UpdateState when the time comes.
        if (!IsLockingInput)
            UpdateState();
        LoadCustomMarkers();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        BWDebug.Log("[Freeze] - Map Close");
        IsOpen = false;
        SaveCustomMarkers();
        UIAnimation.Scale(playerMarker, 0f);
        UIAnimation.Fade(this, 0f);
    }

    public void UpdateState()
    {
        markerCollectableOverworld.UpdateState();
        Array.ForEach(icons, icon => icon.UpdateState());
        Array.ForEach(mapMarkers, marker => marker.UpdateState());
        Array.ForEach(fragments, fragment => fragment.UpdateState());
        Array.ForEach(connections, connection => connection.UpdateState());
    }

    public void ScanMap()
    {
        ResetMap();
        IsLockingInput = true;
        // States change at once, before the animation, because the search for hidden icons below
        // already relies on them. Locked regions stay locked.
        foreach (var fragment in fragments.Where(fragment => StateOf(fragment.Region) == MapRegionState.Unlocked))
            PlayerState.SetMap(fragment.Region, MapRegionState.Scanned);
        scanFx.Transform.KillTweens();
        // Back to one, so that a repeated scan grows from the start again.
        scanFx.Transform.LocalScale = Vector2.One;

        var scan = Tweens.Sequence().Unscaled()
            .AppendInterval(0.5f)
            .AppendCallback(BeginScan)
            .Append(scanFx.Transform.TweenScale(700f, 2f).Eased(Ease.Linear))
            .AppendInterval(1f);
        // Icons that are still inactive although their region now counts as scanned; those already
        // showing do not pop again.
        var hidden = icons.Where(icon => !icon.SceneObject.ActiveSelf && StateOf(icon.Region) == MapRegionState.Scanned);
        // The loop variables are new on each pass, so each callback keeps its own icon and number.
        // The icons start after 3.5 seconds, so with three of them the lock ends at 3.5 + 3 * 0.42
        // + 0.5 = 5.26.
        foreach (var (n, icon) in hidden.Index())
            scan.AppendInterval(0.42f).AppendCallback(() => icon.Pop(n));
        scan.AppendInterval(0.5f).AppendCallback(() => IsLockingInput = false).AppendCallback(UpdateState);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        markerCollectableOverworld = this.GetInChildren<MapMarkerCollectableOverworld>(includeInactive: true)!;
        // Inactive ones are included because UpdateState switches locked pieces off, and they must
        // still be measured and updated.
        fragments = this.GetAllInChildren<MapFragmentView>(includeInactive: true);
        connections = this.GetAllInChildren<MapConnectionView>(includeInactive: true);
        FitFragments();
    }

    protected override void OnGameStateLoaded()
    {
        // Pins come before UpdateState, so that new ones get their proper visibility straight
        // away.
        PinPlaces();
        ResetMap();
        UpdateState();
    }

    private void ResetMap() => (content.AnchoredPosition, content.LocalScale) = (Vector2.Zero, Vector2.One);

    private void BeginScan()
    {
        Array.ForEach(fragments, fragment => fragment.Distort());
        Sounds.Play(Sfx.MapScan);
        scanFx.Play();
    }

    private void Unlock(MapFragmentView fragment)
    {
        // Cleared first, so that the arrival plays for one opening only.
        NewlyUnlockedRegion = MapRegion.None;
        ResetMap();
        IsLockingInput = true;
        // Shows just this piece, since Arrive animates it; icons and connections wait for the
        // UpdateState after the arrival.
        fragment.UpdateState();
        // The shake starts inside a callback and adds no time of its own, so the lock ends about
        // 1.1 + 0.8 = 1.9 seconds in.
        Tweens.Sequence().Unscaled()
            .Append(fragment.Arrive())
            .AppendCallback(() => content.ShakePosition(1f, new Vector2(2f, -1f), vibrato: 20).Unscaled())
            .AppendCallback(UpdateState)
            .AppendInterval(0.8f)
            .AppendCallback(fragment.Merge)
            .AppendCallback(() => IsLockingInput = false);
    }
}
