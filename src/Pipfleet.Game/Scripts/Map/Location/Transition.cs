/*
 * Takes the ship through a passage when it touches the trigger. The touch removes control and
 * plays the departure, after which Arrive loads the destination if it is a known scene, finds the
 * partner passage and passes both to LocationManager. Partners find each other by ids made of the
 * two location names and the door index, which are registered once a location has loaded. For an
 * unlockable passage, the state inherited from Lock decides both whether its sprites show and
 * whether a touch counts.
 */
using System.Collections;
using Pipfleet.Engine.Content;

namespace Pipfleet.Game;

/// <summary>One side of a passage between locations. An unlockable one is hidden and shut until it is revealed.</summary>
public class Transition : Lock, ITransition
{
    private const string LocationSeparator = " > ";
    private const string IndexSeparator = "_";

    [Authored] private string destinationLocation = "";
    [Authored] private int interiorDoorIndex;
    [Authored] private Transition? sameLocTransition;
    [Authored] private TransitionType type;
    [Authored] private Vector4D direction;
    [Authored] private bool isUnlockable;
    [Authored] private bool byShooting;
    [Authored] private string sfxUnlock = "";
    [Authored] private bool dontPlaySmokePoof;
    [Authored] private Biome biomeTrigger = Biome.None;
    [Authored] private string overrideDestinationId = "";

    private string? _location;
    private SpriteRenderer[] sprites = [];

    public static Transition? LastTransition { get; private set; }

    public Transform EntryPoint { get; private set; } = null!;
    public Vector2 Direction => direction.DirectionFromEnum();
    public string DestinationLocation => destinationLocation;
    public TransitionType Type => type;
    public bool IsUnlockable => isUnlockable;
    public Biome BiomeTrigger => biomeTrigger;
    public bool ByShooting => byShooting;
    public Transition? SameLocTransition => sameLocTransition;

    public string Id => ComposeId(OwnLocation, destinationLocation);

    /// <summary>The <see cref="Id"/> of the partner on the other side.</summary>
    public string DestinationId => overrideDestinationId != "" ? overrideDestinationId : ComposeId(destinationLocation, OwnLocation);

    public string OwnLocation => _location ??= this.GetInParent<Location>()?.Id ?? "";

    public override void Unlock()
    {
        // The state is saved first because UpdateState reads it to switch the sprites on, and only
        // then can their fade from zero be seen.
        SaveUnlockedState();
        UpdateState();
        foreach (var sprite in sprites)
            sprite.TweenAlpha(0f, 1f).From().Unscaled();

        Sounds.Play(Sfx.Secret);
        Sounds.Play(Sfx.RevealDoor);
        if (sfxUnlock != "")
            Sounds.Play(sfxUnlock);
        CameraFx.ShakePos(3f, 0.05f, 30, timeIndependent: true);
        if (!dontPlaySmokePoof)
            ParticleMaster.Play(Particles.SmokePoofMystery, Transform.Position);
    }

    public override void UpdateState()
    {
        if (!isUnlockable)
            return;

        // Only the sprites are switched; a touch on a passage that is still shut is turned away in
        // OnTriggerEnter.
        foreach (var sprite in sprites)
            sprite.Enabled = Unlocked;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (biomeTrigger == Biome.None)
            Log.Warning($"{SceneObject.Name} doesn't have a biome trigger");
        sprites = this.GetAllInChildren<SpriteRenderer>();
        EntryPoint = SceneObject.GetComponentNamed<Transform>("EntryPoint", true) ?? Transform;
    }

    protected override void OnGameLocationLoaded()
    {
        // A passage within one location is left out, as its id would equal its own partner id; it
        // relies on sameLocTransition instead. On a duplicate id the first passage stays
        // registered.
        if (OwnLocation != destinationLocation && !LocationManager.TransitionsLoaded.TryAdd(Id, this))
            Log.Warning($"{Id} already in Transitions dictionary. Id must be unique.");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var player = Player.Instance;
        // A jumping ship does not set off the passage, so it can leap over a hole without falling
        // in.
        if (isUnlockable && !Unlocked || !other.IsPlayer() || player.Movable.Jumping)
            return;

        LastTransition = this;
        player.SetActive(false, true);
        EmissionPools.ExploseAIBullet();

        // The arrival switches this location off, and with it any routine of this passage's own.
        Player.View.TransitionBegin(this).OnComplete(() => GameManager.Instance.StartRoutine(Arrive()));
    }

    /// <summary>
    /// Both sides must carry the same door index. With index 2, the passage from A to B is "A &gt;
    /// B_2" and looks for "B &gt; A_2", which is the id its partner registers.
    /// </summary>
    private string ComposeId(string from, string to) => $"{from}{LocationSeparator}{to}{IndexSeparator}{interiorDoorIndex}";

    private IEnumerator Arrive()
    {
        yield return null;
        if (ContentLibrary.SceneNames.Contains(destinationLocation))
            yield return GameManager.Instance.LoadLocation(destinationLocation);
        yield return null;

        // A partner set by hand wins over the lookup by id. The lookup comes after loading, since
        // the partner registers itself only when its location has loaded.
        if ((sameLocTransition ?? LocationManager.TransitionsLoaded.GetValueOrDefault(DestinationId)) is { } partner)
        {
            LocationManager.GoToLocation(this, partner, destinationLocation, true, biomeTrigger);
            yield break;
        }

        // Without a partner the ship is put back in front of this same passage with the biome
        // unchanged, so the player regains control instead of being stuck after the departure.
        Log.Error($"The passage {Id} has no partner {DestinationId}", this);
        LocationManager.GoToLocation(null, this, OwnLocation, true, BiomeManager.Current);
    }
}
