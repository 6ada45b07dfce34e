namespace Pipfleet.Game;

/// <summary>A small crystal that bounces out of something, lies a moment, then flies to the gauge it feeds.</summary>
public class Drop : MiniBehaviour, IPoolable
{
    private const float RatioReloadPerEnergyDrop = 0.1f;
    private const float HudCameraSize = 9f;

    public Type type;
    public Couple speedLimits;
    public float acceleration;
    public bool manualPickupAllowed;
    public bool depopOnPlayerRestored;

    private MiniParticle miniParticle = null!;
    private Transform target = null!;
    private Power? targetPower;
    private Collider coll = null!;
    private SpriteRenderer[] sprites = [];
    private TrailRenderer? trail;
    private int value;
    private float speed;
    private bool flying;

    public delegate void DropCollection(Type type);

    /// <summary>Raised when a drop starts its flight.</summary>
    public static event DropCollection? Collected;

    public event IPoolable.ItemRecycled? Recycled;

    public enum Type
    {
        CrystalXp,
        CrystalSuper,
        CrystalHp,
        CrystalEnergy,
    }

    public void Pop(Vector2 position, int size = 1)
    {
        value = type == Type.CrystalXp ? PlayerData.Instance.XpCrystalValue[size] : 1;
        Transform.Position = position;
        flying = false;
        miniParticle.Pop(position, size: size);
    }

    public void Collect()
    {
        if (flying)
            return;

        targetPower = type == Type.CrystalEnergy && PlayerHelper.HasPowerToLoad ? PlayerHelper.PowerNotLoaded : null;
        target = ChooseTarget();
        PlayCollectSound();
        if (target != Player.Instance.Transform)
            EnterHud();
        trail?.Clear();
        coll.Enabled = false;
        flying = true;
        Collected?.Invoke(type);
    }

    /// <summary>Ends the drop and hands over its value, wherever it is.</summary>
    public void CollectEnd()
    {
        Recycle();
        switch (type)
        {
            case Type.CrystalXp:
                XpSystem.Increase(value);
                break;
            case Type.CrystalSuper:
                PlayerState.SetCurrency(Currency.SuperCrystal, value);
                break;
            case Type.CrystalHp:
                Player.Instance.Destroyable.RestorePartially(1);
                break;
            case Type.CrystalEnergy when targetPower is { } power:
                Player.Powers.Reload(power, RatioReloadPerEnergyDrop);
                break;
            case Type.CrystalEnergy:
                Player.Energy.Restore(RatioReloadPerEnergyDrop);
                break;
        }

        UIAnimation.HudPopTarget(type);
    }

    public void Recycle()
    {
        SceneObject.SetActive(false);
        Recycled?.Invoke(this);
    }

    public IPoolable ResetItem()
    {
        miniParticle.ResetItem();
        sprites.SetAllEnable(true);
        SceneObject.SetLayer(LayerTable.Debris);
        coll.Enabled = true;
        speed = speedLimits.min;
        return this;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        trail = this.GetInChildren<TrailRenderer>();
        coll = this.Get<Collider>()!;
        miniParticle = this.Get<MiniParticle>()!;
        sprites = this.GetAllInChildren<SpriteRenderer>();
        miniParticle.AutoCollected += Collect;
    }

    protected override void OnPlayerRestored()
    {
        if (depopOnPlayerRestored)
            Recycle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (manualPickupAllowed && other.SceneObject.Tag == TagTable.Player)
            Collect();
    }

    // The flight is on real time, so that it goes on through slow motion and a pickup's show.
    protected override void MiniUpdate()
    {
        if (!flying)
            return;

        speed = speedLimits.Clamp(speed + acceleration);
        var step = speed * BWTime.UnscaledDeltaTime;
        var move = target.Position - Transform.Position;
        if (move.Length() >= step * 2f)
            Transform.Position += move.Normalized() * step;
        else if (type == Type.CrystalXp && XpViewHUD.LevelingUp)
            sprites.SetAllEnable(false);
        else
            CollectEnd();
    }

    private Transform ChooseTarget() => type switch
    {
        Type.CrystalXp => UIManager.HUD.XpView.DropTarget,
        Type.CrystalSuper => UIManager.HUD.CurrencyViews[Currency.SuperCrystal].Transform,
        Type.CrystalHp => UIManager.HUD.HpView.Transform,
        _ when targetPower is { } power => UIManager.HUD.ActiveItemView.Powers[power].Transform,
        _ => Player.Instance.Transform,
    };

    private void PlayCollectSound()
    {
        if (type == Type.CrystalHp)
        {
            Sounds.Play(Sfx.DropHPCollect);
            return;
        }

        var sound = type switch
        {
            Type.CrystalXp => Sfx.DropXpCollect,
            Type.CrystalSuper => Sfx.DropSuperCrystalCollect,
            _ => Sfx.DropEnergyCollect,
        };
        Sounds.Play3D(sound, Transform);
    }

    // The HUD has a camera of its own, standing at the origin; the drop keeps its place on the screen.
    private void EnterHud()
    {
        var camera = CameraManager.Camera;
        SceneObject.SetLayer(LayerTable.XpDebrisUI);
        Transform.Position = (Transform.Position - camera.Transform.Position) / (camera.OrthographicSize / HudCameraSize);
    }
}
