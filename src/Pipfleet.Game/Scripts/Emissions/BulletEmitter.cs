/*
 * Holds, grows and fires the bullets of one muzzle. Load draws a bullet from the pool, OnFrame
 * keeps it on the muzzle and grows it, and Fire launches it, or loads one on the spot if none is
 * held. OnLateFrame stores the muzzle's position and angle, and Fire interpolates between them and
 * the current ones for shots that were due within the frame. Ownership rests on the bullet's
 * Holder, which Launch and Recycle clear, so a bullet that was burst elsewhere drops out by
 * itself.
 */
namespace Pipfleet.Game;

/// <summary>One muzzle of a ship. It can hold a growing bullet, and fires at any moment inside a frame.</summary>
public sealed class BulletEmitter : Component
{
    private const float EconomicFxDelayMin = 0.3f;

    [Authored] private bool recoil = true;
    [Authored] private bool inheritVelocity;
    [Authored] private float recoilPower = 0.5f;
    [Authored] private float inheritCoef;
    [Authored] private float animCoefScale = 1f;
    [Authored] private float animCoefPos = 1f;
    [Authored] private float animCoefDuration = 1f;

    private float loadCnt;
    private float loadDuration;
    private float lastFireTime;
    private Vector2 prevPos;
    private float prevAngle;
    private ShipBehaviour? ship;
    /// <summary>
    /// Remembers whether the last shot had effects, which lets rapid fire alternate.
    /// </summary>
    private bool triggerFx;

    /// <summary>None once something else has burst or recycled it.</summary>
    public Bullet? LoadedBullet { get => field?.Holder == this ? field : null; private set; }

    /// <summary>
    /// Not capped: it passes 1 when a bullet is held longer than its loading time.
    /// </summary>
    public float LoadRatio => loadCnt / loadDuration;
    public SpriteRenderer? Cannon { get; private set; }
    public Vector2 CannonLocalOrigin { get; private set; }
    public Vector2 CannonScaleOrigin { get; private set; }
    public ParticleEmitter? Particles { get; private set; }
    public Tween? CannonTweenMove { get; private set; }
    public Tween? CannonTweenScale { get; private set; }

    public Bullet Load(Bullet bulletTemplate, float duration = 0f)
    {
        // A bullet still held is recycled first, so the muzzle never holds two.
        Unload();
        var bullet = EmissionPools.Get(bulletTemplate).Draw();
        bullet.Holder = this;
        bullet.Transform.Position = Transform.Position;
        loadCnt = 0f;
        // A duration of 0 would make LoadRatio divide by zero.
        loadDuration = duration == 0f ? 0.1f : duration;
        return LoadedBullet = bullet;
    }

    /// <param name="frameRatio">When the shot was due: 1 is now, 0 the end of the last frame, less is earlier still.</param>
    /// <param name="overrideAngle">Unless -1, the world angle to which the muzzle's local angle is added.</param>
    /// <param name="overrideDmg">Unless -1, replaces the template's damage.</param>
    /// <param name="economicFx">Under rapid fire, only every second shot has effects.</param>
    public void Fire(
        Bullet bulletTemplate, BulletData data, bool fireOnlyIfLoaded = false, float moveDelayedAtTime = 0f,
        float frameRatio = 1f, float overrideAngle = -1f, float overrideDmg = -1f, float speedCoef = 1f,
        bool economicFx = false, bool searchHoming = false, Enemy? homingTarget = null)
    {
        if (fireOnlyIfLoaded && LoadedBullet is null)
            return;

        var bullet = LoadedBullet ?? Load(bulletTemplate);
        // With economicFx and shots 0.1 seconds apart, the first has effects, the second none and
        // the third has them again. A gap above 0.3 seconds always brings them back.
        triggerFx = !(economicFx && triggerFx && Time.Now - lastFireTime <= EconomicFxDelayMin);
        if (triggerFx)
            Fx.BulletFire(this, bulletTemplate);

        frameRatio = float.IsFinite(frameRatio) ? frameRatio : 1f;
        // The clamped share places the shot between the last frame and now, while the head start
        // below uses the raw ratio, so a shot due even earlier gets further ahead.
        var share = Scalar.Clamp01(frameRatio);
        // Goes the short way round: from 350 to 10 degrees, half a share gives 360, not 180.
        var angle = prevAngle + Scalar.DeltaAngle(prevAngle, Transform.Angle) * share;
        // The distance already flown: speed 10, ratio 0.25 and a frame of 0.02 seconds give 0.15.
        // A delayed bullet has not moved yet and gets none.
        var headStart = moveDelayedAtTime == 0f ? data.Speed * speedCoef * (1f - frameRatio) * BWTime.DeltaTime : 0f;
        bullet.Transform.Position = Vector2.Lerp(prevPos, Transform.Position, share) + Vectors.FromAngle(angle) * headStart;
        if (overrideAngle != -1f)
            angle = Transform.LocalAngle + overrideAngle;

        // A muzzle that inherits velocity must sit under a ship.
        var inherited = inheritVelocity ? ship!.IMovable.Velocity * inheritCoef : Vector2.Zero;
        bullet.Launch(data, speedCoef, angle, inherited, moveDelayedAtTime, triggerFx, Aim(data), searchHoming, homingTarget);
        // Ends the growth from loading, so a shot released early still flies at full scale.
        bullet.Transform.LocalScale = Vector2.One;
        // Holds for this shot only, as ResetItem restores the authored damage.
        if (overrideDmg != -1f)
            bullet.Damage = overrideDmg;
        // A bullet of size 1 gives no recoil; size 3 with a power of 0.5 gives an impulse of 1,
        // against the ship's facing.
        if (recoil)
            ship?.Rigid?.AddImpulse(-ship.Transform.Right * recoilPower * (bullet.Size - 1));
        lastFireTime = Time.Now;
    }

    public void Unload() => LoadedBullet?.Recycle();

    protected override void OnCreated()
    {
        Particles = SceneObject.GetInChildren<ParticleEmitter>();
        Cannon = SceneObject.GetComponentNamed<SpriteRenderer>("Cannon");
        ship = SceneObject.GetInParent<ShipBehaviour>();
    }

    /// <summary>
    /// Stores the present pose at once, so a shot in the first frame does not start from an old
    /// one.
    /// </summary>
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnStarted()
    {
        // A bullet being loaded goes when the ship is destroyed.
        ship?.Destroyable?.Destroyed += Unload;
        if (Cannon?.Transform is not { } cannon)
            return;

        (CannonLocalOrigin, CannonScaleOrigin) = (cannon.LocalPosition, cannon.LocalScale);
        CannonTweenScale = Kick(cannon.TweenScale(animCoefScale * 0.25f + 1f, 0.45f).From());
        CannonTweenMove = Kick(cannon.TweenLocalX(CannonLocalOrigin.X + animCoefPos * 0.1f, animCoefDuration * 0.35f).From());

        static Tween Kick(Tween tween) => tween.Eased(Ease.OutBack).Reusable().Paused();
    }

    protected override void OnFrame()
    {
        if (!GameManager.InGame || LoadedBullet is not { } bullet)
            return;

        bullet.Transform.Position = Transform.Position;
        // The lower bound keeps a bullet that has just been loaded from having a scale of zero.
        bullet.Transform.LocalScale = new Vector2(Scalar.Clamp(LoadRatio, 0.02f, 1f));
        loadCnt += BWTime.DeltaTime;
    }

    protected override void OnLateFrame() => (prevPos, prevAngle) = (Transform.Position, Transform.Angle);

    /// <summary>
    /// Returns zero for no forced direction, which Launch understands. ForceAim goes before
    /// ForcedAngle, and aiming from the enemy's position needs a ship.
    /// </summary>
    private Vector2 Aim(BulletData data)
    {
        if (data.ForceAim)
            return (Player.Position - (data.FromEnemyPosition ? ship!.Transform : Transform).Position).Normalized();
        return data.ForcedAngle == -1f ? Vector2.Zero : Vectors.FromAngle(data.ForcedAngle);
    }
}
