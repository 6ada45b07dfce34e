/*
 * Runs a pooled crystal from its spawn to the moment its worth is credited. Pop sets the worth and
 * throws it out, and Collect, called by MiniParticle or by the ship's touch, chooses a target and
 * starts the flight. MiniUpdate closes the distance and calls CollectEnd, which returns the
 * crystal to the pool and pays out. A null target means that the flight has not begun. ResetItem
 * undoes the changes of a flight before the crystal is used again.
 */
namespace Pipfleet.Game;

/// <summary>A small crystal that springs out, lies for a moment, and flies by itself to whatever it feeds.</summary>
public sealed class Drop : MiniBehaviour, IPoolable
{
    public const float RatioReloadPerEnergyDrop = 0.1f;

    [Authored] private Type type;
    [Authored] private Couple speedLimits;

    /// <summary>Added to the speed in every frame of the flight.</summary>
    [Authored] private float acceleration;

    /// <summary>
    /// When false, the ship's touch does nothing and the flight waits for MiniParticle's
    /// AutoCollected.
    /// </summary>
    [Authored] private bool manualPickupAllowed;
    [Authored] private bool depopOnPlayerRestored;

    private MiniParticle miniParticle = null!;
    private Transform? target;
    /// <summary>
    /// Remembered from the start of the flight, so the energy goes to the power whose icon the drop
    /// flew to, even if another needs it by then.
    /// </summary>
    private Power? targetPower;
    private Collider coll = null!;
    private SpriteRenderer[] sprites = [];
    private TrailRenderer? trail;
    private Vector2 offsetFromTarget;
    private int value;
    private float speed;

    public delegate void DropCollection(Type type);

    /// <summary>Raised as a drop starts its flight.</summary>
    public static event DropCollection? Collected;

    public event IPoolable.ItemRecycled? Recycled;

    public enum Type { CrystalXp, CrystalSuper, CrystalHp, CrystalEnergy }

    public void Pop(Vector2 position, int size)
    {
        // Only experience crystals look up their worth by size, so size must be a valid index into
        // that table. The other types carry 1.
        value = type == Type.CrystalXp ? PlayerData.XpCrystalValue[size] : 1;
        // A reused drop still holds its old target, and Collect would then return at once.
        target = null;
        miniParticle.Pop(position, 1f, 1f, size);
    }

    public void Collect()
    {
        // Automatic collection and a touch can both arrive. The second must not restart the flight
        // or raise Collected again.
        if (target is not null)
            return;

        targetPower = null;
        target = ChooseTarget();
        // Drops bound for the HUD move to the interface layers. An energy drop heading for the
        // ship itself stays in the world.
        if (target != Player.Instance.Transform)
        {
            SceneObject.Layer = LayerTable.XpDebrisUI;
            sprites[0].SortingLayer = SortingLayerTable.Particles2;
        }

        // The HUD rides with the camera, so the flight is reckoned from its target.
        offsetFromTarget = Transform.Position - target.Position;
        miniParticle.Stop();
        trail?.Clear();
        // Ends contacts for the length of the flight. ResetItem enables the collider again.
        coll.Enabled = false;
        Collected?.Invoke(type);
    }

    /// <summary>Ends the drop and credits its value, wherever it is.</summary>
    public void CollectEnd()
    {
        Recycle();
        switch (type)
        {
            case Type.CrystalXp:
                XpSystem.Instance.Increase(value);
                break;
            case Type.CrystalSuper:
                PlayerState.SetCurrency(Currency.SuperCrystal, value);
                break;
            case Type.CrystalHp:
                Player.Instance.Destroyable.RestorePartially(1);
                break;
            // Energy loads the power chosen at the start of the flight. If none needed loading, it
            // goes to the ship's own energy in the next case.
            case Type.CrystalEnergy when targetPower is { } power:
                Player.Powers.Reload(power, RatioReloadPerEnergyDrop);
                break;
            case Type.CrystalEnergy:
                Player.Energy.Restore(RatioReloadPerEnergyDrop);
                break;
        }

        UIAnimation.HudPopTarget(type);
    }

    /// <summary>
    /// Puts back what Collect and MiniUpdate changed: the layer, the collider, the hidden sprites
    /// and the speed, which starts again from its minimum.
    /// </summary>
    public IPoolable ResetItem()
    {
        miniParticle.ResetItem();
        ShowSprites(true);
        (SceneObject.Layer, coll.Enabled, speed) = (LayerTable.Debris, true, speedLimits.min);
        return this;
    }

    public void Recycle()
    {
        SceneObject.SetActive(false);
        Recycled?.Invoke(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (trail, coll, miniParticle) = (this.GetInChildren<TrailRenderer>(), this.Get<Collider>()!, this.Get<MiniParticle>()!);
        sprites = this.GetAllInChildren<SpriteRenderer>();
        miniParticle.AutoCollected += Collect;
    }

    protected override void OnPlayerRestored()
    {
        // Drops already lying in the pool are inactive, and recycling them again would hand them
        // back twice.
        if (depopOnPlayerRestored && SceneObject.ActiveSelf)
            Recycle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (manualPickupAllowed && other.IsPlayer())
            Collect();
    }

    // On real time, so that drops go on flying through slow motion and freezes.
    protected override void MiniUpdate()
    {
        if (target is null)
            return;

        speed = speedLimits.Clamp(speed + acceleration);
        var stride = speed * BWTime.UnscaledDeltaTime;
        // Counts as arrived within two strides, so a step cannot carry it past the target. At
        // speed 30 and 0.02 seconds a stride is 0.6 and arrival comes under 1.2. An experience
        // crystal that arrives during a level-up waits unseen, and is credited in the first frame
        // after it.
        if (offsetFromTarget.Length() >= stride * 2f)
        {
            offsetFromTarget -= offsetFromTarget.Normalized() * stride;
            // Rebuilt from the target's present position, so the drop keeps up with a target that
            // moves.
            Transform.Position = target.Position + offsetFromTarget;
        }
        else if (type == Type.CrystalXp && XpViewHUD.LevelingUp)
            ShowSprites(false);
        else
            CollectEnd();
    }

    private Transform ChooseTarget()
    {
        var hud = UIManager.HUD;
        switch (type)
        {
            case Type.CrystalXp:
                Sounds.Play3D(Sfx.DropXpCollect, Transform);
                return hud.XpViewHud.XpDropTarget;
            case Type.CrystalSuper:
                Sounds.Play3D(Sfx.DropSuperCrystalCollect, Transform);
                return hud.ItemViewHud.CurrenciesView[Currency.SuperCrystal].Transform;
            case Type.CrystalHp:
                Sounds.Play(Sfx.DropHPCollect);
                return hud.HpView.Transform;
            default:
                Sounds.Play3D(Sfx.DropEnergyCollect, Transform);
                // Null when no power needs loading, which sends the drop to the ship.
                targetPower = PlayerHelper.HasPowerToLoad ? PlayerHelper.PowerNotLoaded : null;
                return targetPower is { } power ? hud.ItemViewHud.Powers[power].Transform : Player.Instance.Transform;
        }
    }

    private void ShowSprites(bool shown)
    {
        foreach (var sprite in sprites)
            sprite.Enabled = shown;
    }
}
