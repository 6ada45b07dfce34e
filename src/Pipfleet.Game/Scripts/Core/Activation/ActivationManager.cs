/*
 * Switches a location's objects on and off by their distance from the camera. When a location has
 * loaded, RetrieveAllItems gathers its objects into one list, each with an extra margin and, for
 * some fights, a veto on being switched off. After that OnLateFrame walks the list in slices, and
 * Check compares each item's distance with a radius around the view. The list and the index of the
 * next slice are the state that these steps share.
 */
namespace Pipfleet.Game;

/// <summary>Keeps only the content near the camera switched on, looking at a slice of it each frame.</summary>
public sealed class ActivationManager : MiniBehaviour
{
    /// <summary>
    /// Items come on within 20 of the view but go off only beyond 30. Between the two they keep
    /// their state, so one at the edge doesn't flicker as the camera sways.
    /// </summary>
    private const float ActivationMargin = 20f;
    private const float DeactivationMargin = 30f;
    private const float EncounterExtraMargin = 20f;
    private const float CameraTriggerExtraMargin = 20f;
    private const float HiddenAreaExtraMargin = 20f;
    /// <summary>
    /// Spreads the cost over frames, at the price of a delay: with 250 objects, each is looked at
    /// once in three frames.
    /// </summary>
    private const int NumCheckPerFrame = 100;
    private const float ViewAspect = 16f / 9f;

    private readonly List<ItemState> objects = [];
    private int currentCheckIndex;

    /// <summary>Switches everything on that is not destroyed, however far away.</summary>
    public void CheckAllObjectsActivation()
    {
        foreach (var item in objects)
        {
            // The warning doesn't stop the item from being switched on.
            if (item is { IsDestroyable: true, Destroyable: null })
                Log.Warning($"Destroyable Missing! => {item.Transform.SceneObject.Name}");
            if (!item.IsGone)
                item.Switch(on: true);
        }
    }

    protected override void OnGameLocationLoaded() => RetrieveAllItems(this.Get<Location>()!);

    protected override void OnLateFrame()
    {
        // Outside play the scan pauses, and later goes on from the same index.
        if (!GameManager.InGame)
            return;

        var camera = CameraManager.Camera;
        // The distance from the centre of the view to its corner, so that a circle covers the
        // whole screen. A size of 9 makes a view 16 by 9 from its centre, and a radius of about
        // 18.4.
        var viewRadius = camera.OrthographicSize * new Vector2(ViewAspect, 1f).Length();
        var end = Math.Min(currentCheckIndex + NumCheckPerFrame, objects.Count);
        for (var i = currentCheckIndex; i < end; i++)
        {
            // Items that are gone are skipped but stay in the list, so the indexes don't shift
            // during a scan.
            if (!objects[i].IsGone)
                Check(objects[i], camera.Transform.Position, viewRadius);
        }

        // Starts again once the end is reached. With 250 objects the slices begin at 0, 100, 200,
        // then 0.
        currentCheckIndex = end == objects.Count ? 0 : end;
    }

    private static void Check(ItemState item, Vector2 viewCenter, float viewRadius)
    {
        // The present state picks the margin. With a view radius of 18 and no extra, an item that
        // is off comes on within 38, and one that is on goes off at 48.
        var radius = viewRadius + item.ExtraMargin + (item.Activated ? DeactivationMargin : ActivationMargin);
        // Comparing squares spares a square root for each item.
        var isNear = Vector2.DistanceSquared(viewCenter, item.Transform.Position) < radius * radius;
        // Nothing is done unless the state would change. The veto is asked only when an item is
        // about to go off, and an item without one counts as not objecting.
        if (isNear != item.Activated && (isNear || item.PreventDeactivation?.Invoke() != true))
            item.Switch(isNear);
    }

    private void RetrieveAllItems(Location location)
    {
        // The location keeps its content in separate groups, and each type is looked for only in
        // the groups named here. A new type of content needs its own line, or it is never
        // switched.
        var (elements, decoration) = (location.Elements, location.Decoration);
        AddDestroyables<CrystalDestroyable>(elements);
        AddDestroyables<WallDestroyable>(elements);
        AddDestroyables<RockDestroyable>(elements);
        AddDestroyables<Jar>(elements);
        Add<Unlocker>(elements);
        Add<Lock>(elements);
        Add<Transition>(elements);
        Add<CameraTrigger>(elements, CameraTriggerExtraMargin);
        AddDeactivables(elements);
        Add<Torch>(decoration);
        Add<HiddenArea>(decoration, HiddenAreaExtraMargin);
        AddDestroyables<PlantDestroyable>(decoration);

        // Hidden and open fights that are under way keep themselves on.
        foreach (var ambush in location.Encounters.GetAllInChildren<EncounterHidden>().Where(ambush => !ambush.dontDeactiveMe))
            objects.Add(new ItemState(ambush.Transform, EncounterExtraMargin, PreventDeactivation: () => ambush.PreventDeactivation));
        // These have no veto, so distance alone decides. Fights marked dontDeactiveMe are left out
        // of the list, and so are not touched by this class.
        foreach (var fight in location.Encounters.GetAllInChildren<EncounterClose>().Where(fight => !fight.dontDeactiveMe))
            objects.Add(new ItemState(fight.Transform, EncounterExtraMargin));
        foreach (var fight in location.Encounters.GetAllInChildren<EncounterOpen>().Where(fight => !fight.dontDeactiveMe))
            objects.Add(new ItemState(fight.Transform, EncounterExtraMargin, PreventDeactivation: () => fight.PreventDeactivation));

        AddDeactivables(decoration);
        foreach (var light in decoration.GetAllInChildren<LocalLight>())
            objects.Add(new ItemState(light.Transform, Reach(light)));
    }

    /// <summary>
    /// Tracks items by position only, with no destroyable attached.
    /// </summary>
    private void Add<T>(Transform group, float extraMargin = 0f)
        where T : Component =>
        objects.AddRange(group.GetAllInChildren<T>().Select(item => new ItemState(item.Transform, extraMargin)));

    private void AddDestroyables<T>(Transform group)
        where T : Component => objects.AddRange(group.GetAllInChildren<T>().Select(item => Track(item, isDestroyable: true)));

    /// <summary>
    /// Each Deactivable says for itself whether it should have a destroyable, while AddDestroyables
    /// expects one of the whole type.
    /// </summary>
    private void AddDeactivables(Transform group) =>
        objects.AddRange(group.GetAllInChildren<Deactivable>().Select(item => Track(item, item.IsDestroyable)));

    /// <summary>
    /// Inactive children are searched too, since the destroyable may be switched off when the
    /// location loads. If none is found the item is still tracked, and CheckAllObjectsActivation
    /// warns of it.
    /// </summary>
    private static ItemState Track(Component item, bool isDestroyable) =>
        new(item.Transform, 0f, isDestroyable, item.GetInChildren<BaseDestroyable>(includeInactive: true));

    /// <summary>
    /// Gives how far the holder's light can fall, used as its extra margin so that it is on before
    /// its glow enters the view. The widest point light counts, times the larger scale: radii of 4
    /// and 6 under a scale of (1, 2) give 12.
    /// </summary>
    private static float Reach(LocalLight holder)
    {
        var scale = holder.Transform.LocalScale;
        var points = holder.GetAllInChildren<Light>().Where(light => light.Kind == Light.Shape.Point);
        // Max throws on an empty sequence of floats, so a holder without point lights falls back
        // to a radius of 0.
        var radius = points.Select(light => light.OuterRadius).DefaultIfEmpty().Max();
        return radius * MathF.Max(scale.X, scale.Y);
    }
}
