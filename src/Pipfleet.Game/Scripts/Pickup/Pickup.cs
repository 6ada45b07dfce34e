namespace Pipfleet.Game;

/// <summary>A collectable placed in the world. It is owned when the flag named after its object is set.</summary>
public class Pickup : MiniBehaviour, IStaysHidden
{
    protected const float PromptScale = 0.6f;

    private const float LockFadeDuration = 0.3f;
    private const float CollectableAgainDelay = 1.5f;

    public PickupType pickupType;
    public Rarity rarity;
    public bool animated = true;
    public bool shineEffectAllowed = true;
    public SpriteRenderer[] additionalSprites = [];

    private SoundLoopPlayer? sound;
    private Tween? unlocking;

    public event Action? EndedCollect;

    /// <summary>Raised after the pickup has taken up the state of a loaded slot.</summary>
    public event Action? GameStateLoaded;

    public PickupType Type => pickupType;
    public Rarity Rarity => rarity;
    public ParticleEmitter? ParticlesBeam { get; set; }
    public ParticleEmitter? ParticlesPop { get; set; }
    public ParticleEmitter? ParticlesEpic { get; set; }
    public SpriteRenderer Sprite { get; set; } = null!;
    public Collider CollectCollider { get; set; } = null!;
    public Buyable? Buyable { get; set; }
    public Vector2 Origin { get; set; }

    [Authored]
    public SpriteMask? ShineEffect { get; set; }

    public virtual bool Owned => WorldState.Get(SceneObject.Name);

    public virtual bool StaysHidden => Owned || (isForSale && Buyable!.Owner is not { Freed: true });

    protected bool isForSale => Buyable is { IsForSale: true };

    /// <summary>Freezes the game for the collect show, which ends in <see cref="EndCollect"/>.</summary>
    public virtual void Collect()
    {
        SetSortingLayer(SortingLayerTable.UI);
        Player.SetActive(false, true);
        CollectCollider.Enabled = false;
        unlocking?.Kill();
        Fx.Pickup(this)?.OnComplete(EndCollect);
    }

    public virtual void EndCollect()
    {
        FireEndedCollect();
        Player.SetActive(true, true);
        PutAway();
    }

    /// <summary>Back to its place and its look in the world.</summary>
    public virtual void Restore()
    {
        CollectCollider.Enabled = !isForSale;
        SetSortingLayer(SortingLayerTable.Block);
        ParticlesBeam?.Play();
        Transform.KillTweens();
        Transform.Position = Origin;
        Transform.SetScale(1f);
        Transform.Angle = 0f;
    }

    public virtual void SetLockedDuringEncounter(bool locked)
    {
        if (rarity == Rarity.Scarab || Owned)
            return;

        Sprite.TweenAlpha(locked ? 0f : 1f, LockFadeDuration);
        foreach (var extra in additionalSprites)
            extra.TweenAlpha(locked ? 0.15f : 1f, LockFadeDuration);
        ShowShine(!locked);
        ParticlesBeam?.SetPlay(!locked);
        if (isForSale)
            return;

        unlocking?.Kill();
        if (locked)
            CollectCollider.Enabled = false;
        else
            unlocking = Tweens.After(CollectableAgainDelay, () => CollectCollider.Enabled = true, unscaled: true);
    }

    public void FireEndedCollect() => EndedCollect?.Invoke();

    public void ShowShine(bool show) => ShineEffect?.SceneObject.SetActive(show && shineEffectAllowed);

    protected override void OnCreated()
    {
        base.OnCreated();
        Origin = Transform.Position;
        sound = this.GetInChildren<SoundLoopPlayer>();
        ParticlesBeam = SceneObject.GetComponentNamed<ParticleEmitter>("PickupBeam");
        ParticlesPop = SceneObject.GetComponentNameStartWith<ParticleEmitter>("PickupPop");
        ParticlesEpic = SceneObject.GetComponentNameStartWith<ParticleEmitter>("EpicRays");
        Sprite = this.GetInChildren<SpriteRenderer>(includeInactive: true)!;
        CollectCollider = this.Get<BoxCollider>() ?? this.Get<Collider>()!;
        Buyable = this.Get<Buyable>();
        if (animated)
        {
            Fx.PickupLoopAnim(this);
            ShowShine(true);
        }

        CollectCollider.Enabled = true;
        EncounterClose.StaticBegun += () => SetLockedDuringEncounter(true);
        EncounterClose.StaticEnded += () => SetLockedDuringEncounter(false);
    }

    protected override void OnGameStateLoaded()
    {
        SceneObject.SetActive(!StaysHidden);
        sound?.SetActive(!StaysHidden);
        Restore();
        GameStateLoaded?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == TagTable.Player && !isForSale && CollectCollider.Enabled)
            Collect();
    }

    /// <summary>A bought item is paid for here, so that no save holds the price without the item.</summary>
    protected void MarkOwned()
    {
        Buyable?.Settle();
        WorldState.Set(SceneObject.Name, true);
    }

    protected void PutAway()
    {
        CameraManager.ForwardTiltToggled = true;
        sound?.SetActive(false);
        SceneObject.SetActive(false);
    }

    protected static void Tell(string message, Action? onClosed = null) =>
        UIManager.TextMessage.Pop(message, onClosed, false, 0.7f, true, true);

    private void SetSortingLayer(SortingLayer layer)
    {
        Renderer[] renderers = [Sprite, .. additionalSprites, .. this.GetAllInChildren<ParticleEmitter>(includeInactive: true)];
        foreach (var renderer in renderers)
            renderer.SortingLayer = layer;
    }
}
