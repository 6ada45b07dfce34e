/*
 * Covers a bullet's life in the pool, its look and what it does on a hit. ResetItem shows it but
 * leaves it disabled, so that a muzzle can hold it until Launch enables it and gives it a flight.
 * OnCollision or the end of its lifespan leads to GetDestroyed, which plays the effects and calls
 * Recycle. Enabling, disabling and removing the component are reported to BulletFlock, which keeps
 * the flights. Most child parts are optional, so the code has to allow for bullets without them.
 */
namespace Pipfleet.Game;

/// <summary>A pooled projectile. It has no collider: each frame it casts a circle along its step.</summary>
public sealed partial class Bullet : Component, IPoolable, ISizable
{
    /// <summary>
    /// Marks a kind of bullet as well as an amount: IsOneShot tests for exactly this value, so
    /// overriding Damage can change the answer.
    /// </summary>
    private const float OneShotDamage = 999f;

    public float Damage;

    [Authored] private int size;
    [Authored] private bool lifeTimeAnim = true;
    [Authored] private bool isEnemyNormal;
    [Authored] private bool isEnemyAimed;
    [Authored] private bool isEnemyDark;

    /// <summary>
    /// Taken once at creation and put back by ResetItem, since a muzzle may override Damage for a
    /// single shot.
    /// </summary>
    private float authoredDamage;
    private float spriteScaleOrigin;
    /// <summary>
    /// NaN equals nothing, so the first SetCoreScale always gets past its test for an unchanged
    /// ratio.
    /// </summary>
    private float coreScale = float.NaN;
    private bool triggerFx;
    private TrailRenderer? trail;
    private Homing? homing;
    private Transform? scalable;
    private SpriteRenderer? spriteCore;
    private SpriteShadow? shadow;
    private ParticleEmitter? particleCore;
    private ParticleEmitter? particleTrail;
    private PlayerBulletView? playerBulletView;
    private SoundLoopPlayer? soundLoop;

    // Its place among the flock's flying bullets, counted from 1; 0 where it is not flying.
    internal int FlightSlot;

    public event IPoolable.ItemRecycled? Recycled;

    [Authored] public bool IsPlayerBullet { get; private set; }
    [Authored] public bool IsSupershot { get; private set; }
    [Authored] public bool IsPrimordial { get; private set; }

    /// <summary>
    /// The authored size counts from 0 and this one from 1.
    /// </summary>
    public int Size => size + 1;

    public bool IsOneShot => Damage == OneShotDamage;

    /// <summary>The muzzle that holds this bullet, until it is launched or recycled.</summary>
    public BulletEmitter? Holder { get; set; }

    public IPoolable ResetItem()
    {
        trail?.Enabled = false;
        homing?.Restore();
        // Disabled before the object is activated, so a bullet that was left enabled does not wake
        // as a flying one.
        Enabled = false;
        SceneObject.SetActive(true);
        SetCoreScale(1f);
        Damage = authoredDamage;
        return this;
    }

    public void Recycle()
    {
        Holder = null;
        BulletFlock.Landed(this);
        soundLoop?.SetActive(false);
        trail?.Clear();
        SceneObject.SetActive(false);
        // Raised last, when the bullet is already out of the flock and inactive, because a
        // listener may make it available for reuse.
        Recycled?.Invoke(this);
    }

    public void GetDestroyed(Collider? colliderHit = null, BulletBlocker? bulletblocker = null)
    {
        // The flag comes from Launch, so a shot fired without effects also ends without them.
        if (triggerFx)
            Fx.BulletDestroyed(this, colliderHit, bulletblocker);
        Recycle();
    }

    public void SetCoreScale(float ratio)
    {
        if (ratio == coreScale)
            return;

        coreScale = ratio;
        // Only this part is held between 0 and 1. At a ratio of 1.2 it stays at 1, while a core
        // sprite authored at 0.5 grows to 0.6.
        scalable?.LocalScale = new Vector2(Scalar.Clamp01(ratio));
        spriteCore?.Transform.LocalScale = new Vector2(spriteScaleOrigin * ratio);
        particleCore?.Transform.LocalScale = new Vector2(ratio);
        particleTrail?.Transform.LocalScale = new Vector2(ratio);
    }

    protected override void OnCreated()
    {
        authoredDamage = Damage;
        soundLoop = SceneObject.Get<SoundLoopPlayer>();
        playerBulletView = SceneObject.Get<PlayerBulletView>();
        scalable = SceneObject.GetComponentNamed<Transform>("Scalable");
        particleCore = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleCore");
        particleTrail = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleTrail");
        spriteCore = SceneObject.GetComponentNamed<SpriteRenderer>("SpriteCore");
        homing = SceneObject.GetInChildren<Homing>();
        trail = SceneObject.GetInChildren<TrailRenderer>();
        spriteScaleOrigin = spriteCore?.Transform.LocalScale.X ?? 1f;

        shadow = Fx.AddShadow(SceneObject.GetComponentNamed<SpriteRenderer>("SpriteOutline"), FxData.ShadowBullet);
        if (SceneObject.GetComponentNamed<SpriteRenderer>("SpriteColor") is { } body)
        {
            // The first flag that is set wins: dark, then aimed, then normal. With none, the
            // authored colour stays.
            body.Color = isEnemyDark ? FxData.BulletAimedDarkColor
                : isEnemyAimed ? FxData.BulletAimedColor
                : isEnemyNormal ? FxData.BulletColor
                : body.Color;
        }
    }

    protected override void OnEnabled() => BulletFlock.Woke(this, true);

    protected override void OnDisabled() => BulletFlock.Woke(this, false);

    protected override void OnRemoved() => BulletFlock.Landed(this);

    private void OnCollision(Collider colliderHit, Vector2 contactPoint)
    {
        var struck = colliderHit.SceneObject;
        // With this module a dashing player is passed through: nothing is destroyed, and Fly
        // carries on with the step.
        if (struck.Tag == TagTable.Player && Player.Instance.Movable.Dashing && PlayerHelper.HasModule(Modules.SpiritDash))
            return;

        // Once recycled, this very bullet may be drawn again by whatever the hit sets off.
        var (damage, withFx) = (Damage, triggerFx);
        // Looked up before the bullet is destroyed because the effects need it; a blocker also
        // ends the hit without damage.
        var blocker = struck.GetInParent<BulletBlocker>();
        GetDestroyed(colliderHit, blocker);
        if (blocker is not null)
            return;

        // The saved damage and flag are passed on, as the bullet's own fields may already belong
        // to its next use.
        if (struck.GetInParent<BaseDestroyable>() is { } target)
            target.CheckCollision(SceneObject, damage, contactPoint, withFx);
        else if (IsSupershot)
        {
            // Only a supershot gets here, and only when it struck nothing destroyable. The door
            // must also be unlockable by shooting and still locked.
            struck.Get<UnlockerTorch>()?.Lite();
            if (struck.Get<Transition>() is { IsUnlockable: true, ByShooting: true, Unlocked: false } door)
                door.Unlock();
        }
    }
}
