/*
 * Moves the ship between loaded locations and keeps track of which one is current. GoToLocation
 * stores the passage being left, puts the ship in front of the arrival passage and hands over to
 * SetLocation. That switches the flags, the biome and the active location, announces the change
 * and, if asked, gives the ship back after a delay. All state is static, and the location or
 * passage asked for must already be in its dictionary, because both are read by indexer.
 */
namespace Pipfleet.Game;

/// <summary>Knows the loaded locations and passages, and which location is current.</summary>
public static class LocationManager
{
    public const float OffsetCoefAfterTransition = 2.1f;

    private const float OffsetAfterDungeon = 3.57f;
    private const float BiomeBlendDuration = 0.1f;

    private static List<string>? destinations;

    public static event Action? LocationSet;

    /// <summary>Null until the first slot has been launched.</summary>
    public static Location Current { get; private set; } = null!;

    public static bool InDungeon { get; private set; }
    public static bool InTemple { get; private set; }
    public static bool InOverworld { get; private set; }
    public static bool InArena { get; private set; }

    public static Dictionary<string, Transition> TransitionsLoaded { get; } = [];
    public static Dictionary<string, Location> AllLocationsLoaded { get; } = [];

    /// <summary>The passage by which the ship last changed location.</summary>
    public static Transition? From { get; private set; }

    /// <summary>The current dungeon's number, or 0 anywhere else.</summary>
    public static int DungeonIndex => InDungeon ? Current.Id[^1] - '0' : 0;

    /// <summary>
    /// The list is built on first use and then kept, without the entry for global objects.
    /// </summary>
    public static List<string> LocationsIds =>
        destinations ??= [.. SceneTable.All.Where(name => name != SceneTable.GlobalObjects)];

    /// <summary>Makes a loaded location current. With <see cref="Biome.None"/> the biome follows from its id.</summary>
    public static void SetLocation(string location, bool reactivePlayer = true, Biome biome = Biome.None)
    {
        // An id that is not loaded throws here, before this method has changed anything.
        Current = AllLocationsLoaded[location];
        PlayerState.SetCurrentLocation(location);
        InDungeon = location.Contains(nameof(Biome.Dungeon));
        InTemple = location.Contains(nameof(Biome.Temple));
        InOverworld = location == SceneTable.Overworld;
        InArena = location == SceneTable.CaveArena;
        BiomeManager.Set(biome == Biome.None ? IdsHelper.GetBiome(location) : biome, false, BiomeBlendDuration);

        Current.SetActive(true);
        foreach (var other in AllLocationsLoaded.Values.Where(loaded => loaded != Current))
            other.SetActive(false);

        Player.View.TransitionEnd();
        LocationSet?.Invoke();
        if (!reactivePlayer)
            return;

        // A hole needs the whole fall plus a small margin before the ship may move; any other
        // arrival, including one without a passage, waits for part of the fade.
        var delay = From?.Type == TransitionType.Hole
            ? FxData.Transition.FallDuration + 0.05f
            : FxData.Transition.FadeOutDuration / 1.2f;
        Tweens.After(delay, () => Player.Instance.SetActive(true, true), unscaled: true).WithId(Fx.TweenDelayPlayerActivation);
    }

    public static void GoToLocation(Transition? from, string to, string location, bool reactivePlayer = true, Biome biome = Biome.None) =>
        GoToLocation(from, TransitionsLoaded[to], location, reactivePlayer, biome);

    /// <summary>Puts the ship in front of the passage <paramref name="to"/> and makes its location current.</summary>
    public static void GoToLocation(Transition? from, Transition to, string location, bool reactivePlayer = true, Biome biome = Biome.None)
    {
        // This must be set before SetLocation runs, because the delay there depends on the type of
        // the passage left.
        From = from;
        CameraManager.StopStick();
        Fx.RestoreShipVisual(Player.Instance);

        var offset = to is TransitionDungeonOutside ? OffsetAfterDungeon : OffsetCoefAfterTransition;
        // The ship lands on the side opposite to the passage's direction. With the passage at (10,
        // 5), direction (0, 1) and offset 2.1, it is placed at (10, 2.9).
        var position = to.Transform.Position - offset * to.Direction;
        Player.Instance.SetPos(position, -to.Direction, forceCam: true);
        SetLocation(location, reactivePlayer, biome);
        if (from?.Type == TransitionType.Hole)
            Player.View.TransitionFallInside(to);
    }
}
