/*
 * Carries a collectable from touch to reward. OnTriggerEnter calls Collect, which deactivates the
 * player and starts the show; when the show completes, EndCollect raises EndedCollect, reactivates
 * the player and hides the object. Subclasses add their reward to either step and call MarkOwned
 * themselves, since nothing in this class does. After a state load, visibility is worked out again
 * and Restore undoes what a show or a fight changed.
 */
namespace Pipfleet.Game;

/// <summary>A placed collectable. It keeps no state: it is owned while the world-state flag of its name is set.</summary>
public class Pickup : MiniBehaviour, IStaysHidden
{
    private const float LockFadeDuration = 0.3f;

    public PickupType pickupType;
    public Rarity rarity;

    [Authored] private bool animated = true;
    [Authored] private bool shineEffectAllowed = true;
    [Authored] private SpriteRenderer[] additionalSprites = [];

    /// <summary>
    /// Holds the delayed return of the collider after a fight, so that a new fight can cancel it.
    /// </summary>
    private Tween? pendingUnlock;

    public event Action? EndedCollect;

    public event Action? GameStateLoaded;

    public ParticleEmitter? ParticlesBeam { get; set; }
    public ParticleEmitter? ParticlesPop { get; set; }
    public ParticleEmitter? ParticlesEpic { get; set; }
    public SpriteRenderer Sprite { get; set; } = null!;
    [Authored] public SpriteMask? ShineEffect { get; set; }
    public Collider CollectCollider { get; set; } = null!;
    public Buyable? Buyable { get; set; }
    public Vector2 Origin { get; set; }

    public PickupType Type => pickupType;
    public bool Owned => WorldState.Get(SceneObject.Name);
    /// <summary>
    /// An item for sale is hidden until its seller is freed; one with no seller at all is hidden
    /// too.
    /// </summary>
    public virtual bool StaysHidden => Owned || (isForSale && Buyable!.Owner is not { Freed: true });

    protected SoundLoopPlayer? Sound { get; private set; }

    private bool isForSale => Buyable is { IsForSale: true };

    public virtual void Collect()
    {
        SetSortingLayer(SortingLayerTable.UI);
        Player.Instance.SetActive(false, true);
        // With the collider off, a second touch during the show cannot collect again.
        CollectCollider.Enabled = false;
        // EndCollect hangs on the show's completion: if Fx.Pickup returns null, it is not called
        // from here.
        Fx.Pickup(this)?.OnComplete(EndCollect);
    }

    public virtual void EndCollect()
    {
        CameraManager.ForwardTiltToggled = true;
        FireEndedCollect();
        Player.Instance.SetActive(true, true);
        Vanish();
    }

    public virtual void Restore()
    {
        // Items for sale keep their collider off, as touching must not take them.
        CollectCollider.Enabled = !isForSale;
        SetSortingLayer(SortingLayerTable.Block);
        ParticlesBeam?.Play();
        // Running tweens must go first, or they would overwrite the position, scale and angle set
        // next.
        Transform.KillTweens();
        (Transform.Position, Transform.LocalScale, Transform.Angle) = (Origin, Vector2.One, 0f);
    }

    /// <summary>Nothing can be picked up during a closed fight.</summary>
    public virtual void SetLockedDuringEncounter(bool locked)
    {
        if (rarity == Rarity.Scarab || Owned)
            return;

        Sprite.TweenAlpha(locked ? 0f : 1f, LockFadeDuration);
        // Extra sprites stay faintly visible at 0.15 while the main sprite fades out entirely.
        foreach (var extra in additionalSprites)
            extra.TweenAlpha(locked ? 0.15f : 1f, LockFadeDuration);
        ShineEffect?.Enabled = !locked && shineEffectAllowed;
        ParticlesBeam?.SetPlay(!locked, false);
        if (isForSale)
            return;

        // A fight that starts one second after another ended would otherwise see the old
        // 1.5-second timer switch the collider on half a second into it.
        pendingUnlock?.Kill();
        if (locked)
            CollectCollider.Enabled = false;
        else if (!CollectCollider.Enabled)
            pendingUnlock = Tweens.After(1.5f, () => CollectCollider.Enabled = true, unscaled: true);
    }

    public void FireEndedCollect() => EndedCollect?.Invoke();

    /// <summary>The old scarab explains a find.</summary>
    protected static void Explain(string dialog, Action? onClosed = null) =>
        UIManager.TextMessage.Pop(Loc.Get($"Dialogs/{dialog}"), onClosed: onClosed, freezePlayer: false, fadeDurationCoef: 0.7f, fromScarab: true);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Remembers the placed position, to which Restore returns the pickup and which
        // MovePickupWhenBuy reads.
        Origin = Transform.Position;
        Sound = this.GetInChildren<SoundLoopPlayer>();
        ParticlesBeam = SceneObject.GetComponentNamed<ParticleEmitter>("PickupBeam", true);
        ParticlesPop = SceneObject.GetComponentNameStartWith<ParticleEmitter>("PickupPop", true);
        ParticlesEpic = SceneObject.GetComponentNameStartWith<ParticleEmitter>("EpicRays", true);
        Sprite = this.GetInChildren<SpriteRenderer>()!;
        CollectCollider = this.Get<BoxCollider>() ?? this.Get<Collider>()!;
        Buyable = this.Get<Buyable>();
        if (animated)
        {
            Fx.PickupLoopAnim(this);
            ShineEffect?.Enabled = shineEffectAllowed;
        }

        CollectCollider.Enabled = true;
        EncounterClose.StaticBegun += () => SetLockedDuringEncounter(true);
        EncounterClose.StaticEnded += () => SetLockedDuringEncounter(false);
    }

    protected override void OnGameStateLoaded()
    {
        Sound?.SetActive(!StaysHidden);
        SceneObject.SetActive(!StaysHidden);
        Restore();
        GameStateLoaded?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The collider is checked as well because ScarabPickup forwards its collisions here, and
        // its scarab must not be caught before the chase starts.
        if (other.IsPlayer() && !isForSale && CollectCollider.Enabled)
            Collect();
    }

    /// <summary>
    /// Writes the flag under the object's name, so renaming a placed pickup makes it lose its owned
    /// state.
    /// </summary>
    protected void MarkOwned()
    {
        Buyable?.Settle();
        WorldState.Set(SceneObject.Name, true);
    }

    protected void Vanish()
    {
        Sound?.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Collect lifts the emitters and sprites to the UI layer for the show, and Restore puts them
    /// back on Block.
    /// </summary>
    private void SetSortingLayer(SortingLayer layer)
    {
        foreach (var renderer in this.GetAllInChildren<ParticleEmitter>().Concat<Renderer>(additionalSprites).Append(Sprite))
            renderer.SortingLayer = layer;
    }
}
