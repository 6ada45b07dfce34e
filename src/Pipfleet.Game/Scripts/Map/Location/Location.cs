/*
 * Collects an area's tilemaps, checkpoints and placed content on creation, registers the area
 * under its object's name once locations load, and then switches it off. SetActive turns the whole
 * area on or off: tilemaps and their renderers, the activation manager, then the content.
 * Collecting and registering are separate steps because objects can remove themselves in between,
 * and the lists are cleaned before their first use.
 */
namespace Pipfleet.Game;

/// <summary>One area of the world. Many are loaded at once; only the current one has its content switched on.</summary>
public sealed class Location : MiniBehaviour, IValidated
{
    private static readonly string[] ContentGroups =
        ["Encounters/Open", "Encounters/Close", "Encounters/Hidden", "Elements", "Decoration"];

    private ActivationManager activationManager = null!;
    private List<SceneObject> activableObjects = [];

    public string Id => SceneObject.Name;
    public Checkpoint[] Checkpoints { get; private set; } = [];

    public Tilemap? Fence { get; private set; }
    public Tilemap? Hole { get; private set; }
    public Tilemap? Wall { get; private set; }
    public Tilemap? Water { get; private set; }
    public Tilemap? WaterGold { get; private set; }
    public Tilemap? WaterDungeon { get; private set; }
    public Tilemap? WaterSoiled { get; private set; }
    public Tilemap? WaterBlue { get; private set; }

    public Transform Encounters { get; private set; } = null!;
    public Transform Elements { get; private set; } = null!;
    public Transform Decoration { get; private set; } = null!;

    public void SetActive(bool activated)
    {
        // Inactive objects are not asked for, so the Fence, switched off in OnCreated, is passed
        // over while it is off.
        foreach (var tilemap in this.GetAllInChildren<Tilemap>())
            tilemap.Enabled = activated;
        foreach (var renderer in this.GetAllInChildren<TilemapRenderer>())
            renderer.Enabled = activated;

        activationManager.Enabled = activated;
        if (activated)
            activationManager.CheckAllObjectsActivation();

        // Switching off reaches everything in the list; switching on passes over content that asks
        // to stay hidden.
        foreach (var content in activableObjects)
            content.SetActiveUnlessHidden(activated);

        if (!activated)
            return;

        // The content has just been switched on, so End puts the open fights' enemies to sleep and
        // each fight starts from rest.
        foreach (var encounter in Encounters.GetAllInChildren<EncounterOpen>(includeInactive: true))
            encounter.End();
    }

    public IEnumerable<string> Problems()
    {
        // OnCreated uses each of these children without a null check, so a missing group would
        // make it throw.
        foreach (var group in ContentGroups.Where(group => Transform.Find(group) is null))
            yield return $"a location needs the child {group}";
        if (!SceneObject.Components.TakeWhile(component => component != this).OfType<ActivationManager>().Any())
            yield return "an ActivationManager must come before the Location, or it finds nothing to track";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Checkpoints = this.GetAllInChildren<Checkpoint>(includeInactive: true);

        var tilemaps = this.GetAllInChildren<Tilemap>(includeInactive: true);
        (Fence, Hole, Wall, Water) = (Named("Fence"), Named("Hole"), Named("Wall"), Named("Water"));
        (WaterGold, WaterDungeon) = (Named("WaterGold"), Named("WaterDungeon"));
        (WaterSoiled, WaterBlue) = (Named("WaterSoiled"), Named("WaterBlue"));

        Encounters = Transform.Find("Encounters")!;
        Elements = Transform.Find("Elements")!;
        Decoration = Transform.Find("Decoration")!;
        activationManager = this.Get<ActivationManager>()!;
        // Takes only the direct children of each group: the group objects stay on, and deeper
        // objects follow their parents.
        activableObjects = [.. ContentGroups.SelectMany(group => Transform.Find(group)!.Children).Select(child => child.SceneObject)];
        Fence?.SceneObject.SetActive(false);

        // Compares the whole name, so Water does not pick up WaterGold; a layer the area lacks
        // gives null.
        Tilemap? Named(string name) => Array.Find(tilemaps, tilemap => tilemap.SceneObject.Name == name);
    }

    protected override void OnGameLocationLoaded()
    {
        // On a duplicate id the first location keeps the entry; this one is logged, then still
        // cleaned up and switched off.
        if (!LocationManager.AllLocationsLoaded.TryAdd(Id, this))
            Log.Error($"There is already a location named {Id}", this);

        // A debug-only checkpoint has removed itself by now.
        Checkpoints = [.. Checkpoints.Where(checkpoint => checkpoint.Exists())];
        // Must precede SetActive, which walks this list and would otherwise touch removed objects.
        activableObjects.RemoveAll(content => content.IsRemoved);
        SetActive(false);
    }
}
