/*
 * Flies an armed helper beside the ship for as long as its ammunition lasts. Appear resets its
 * timers and stats and places it near the player. After that MiniUpdate picks an enemy or the ship
 * to follow, steers towards it, and calls Shoot when the enemy is close enough. Shoot spends the
 * ammunition and calls Disappear when it runs out. Loading a game state or restoring the player
 * also puts the ally away, but without the farewell.
 */
namespace Pipfleet.Game;

/// <summary>A spirit that the ally power calls out. It hovers near the ship and fights until its ammunition is spent.</summary>
public sealed class NpcTinyAlly : ShipBehaviour
{
    /// <summary>At this distance from its target it flies at its whole speed; nearer, it eases off.</summary>
    private const float FullSpeedDistance = 14f;
    private const float FarewellDuration = 3f;

    [Authored] private float speedFollowPlayer;
    [Authored] private float speedFollowEnemy;
    [Authored] private float speedShooting;
    /// <summary>
    /// Share of AllyFireRange at which it opens fire. With a range of 10 it starts nearer than 9,
    /// so the target is still within the bullets' reach if it backs off a little.
    /// </summary>
    [Authored] private float rangeRatioFire = 0.9f;
    [Authored] private Bullet bulletTemplate = null!;
    /// <summary>
    /// Indexed by AllyBulletNumber - 1, so that number must lie between 1 and the length of this
    /// array.
    /// </summary>
    [Authored] private EmitterGroup[] mainGun = [];
    [Authored] private float noiseAmount;
    [Authored] private float noiseFreq;

    private readonly BulletData bulletData = new();
    private PerlinNoise noise = null!;
    private SoundLoopPlayer? sound;
    private float firerateInterval;
    private float firerateCnt;
    private float timingOffset;
    private int ammo;

    public void Appear(float offset)
    {
        // A farewell from an earlier Disappear may still be waiting to switch the object off,
        // which would hide the ally just called back.
        this.KillTweens();
        // The offset also gives the shot timer a head start, so allies called with different
        // offsets fire out of step.
        timingOffset = firerateCnt = offset;
        SceneObject.SetActive(true);
        Enabled = true;
        sound?.SetActive(true);
        TeleportOnPlayer();
        ammo = PlayerStatsDerived.AllyAmmo;
        // Turns shots per second into seconds per shot: a rate of 4 gives 0.25.
        firerateInterval = 1f / PlayerStatsDerived.AllyFirerate;
        Tweens.After(offset + 1f, Greet, unscaled: true).WithTarget(this);
    }

    public void Disappear(bool withAnimation)
    {
        this.KillTweens();
        Enabled = false;
        sound?.SetActive(false);
        Movable.Direction = Vector2.Zero;
        if (!withAnimation)
        {
            SceneObject.SetActive(false);
            return;
        }

        Sounds.Play3D(Sfx.Teleportation, Transform);
        Greet();
        Fx.ShipDissolveOut(this, FarewellDuration);
        // The object must stay active while it dissolves. With an offset of 0.5 it is switched off
        // after 3.5 seconds.
        Tweens.After(timingOffset + FarewellDuration, () => SceneObject.SetActive(false)).WithTarget(this);
    }

    public void TeleportOnPlayer()
    {
        Log.Info("TeleportOnPlayer");
        Transform.Position = Player.Position + Maths.RandDirection * 1.5f;
        Movable.SetAllTrails(true);
        Fx.ShipDissolveIn(this, 1f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        noise = new PerlinNoise(noiseAmount, noiseFreq);
        sound = SceneObject.Get<SoundLoopPlayer>();
    }

    protected override void OnGameStateLoaded() => Disappear(withAnimation: false);

    protected override void OnPlayerRestored() => Disappear(withAnimation: false);

    protected override void MiniUpdate()
    {
        Movable.Activated = Player.Instance.Movable.Activated;
        if (!Player.Instance.Active)
        {
            // While the ship is inactive the ally halts and skips targeting, so it spends no
            // ammunition.
            Rigid.Velocity = Vector2.Zero;
            return;
        }

        var enemy = FindEnemy();
        var offset = (enemy?.Position ?? Player.Position) - Transform.Position;
        var shooting = enemy is not null && offset.Length() < PlayerStatsDerived.AllyFireRange * rangeRatioFire;
        var pace = shooting ? speedShooting : enemy is not null ? speedFollowEnemy : speedFollowPlayer;
        Movable.Direction = offset.Normalized();
        // The factor grows with the square of the distance: a quarter of the pace at 7, the whole
        // pace at 14, four times the pace at 28.
        Movable.SpeedCoef = offset.LengthSquared() / (FullSpeedDistance * FullSpeedDistance) * pace;
        Rotable.RotateTowards(offset);
        // The second sample takes a different argument so that the two axes do not sway in step.
        Rigid.Velocity += new Vector2(noise.Get(), noise.Get(1000f)) * BWTime.DeltaTime;
        if (shooting)
            Shoot();
    }

    private void Greet()
    {
        Sounds.Play3D(Sfx.NpcTinyGreet, Transform);
        ParticleMaster.Play(Particles.NpcGreet, Transform.Position);
        Tweenable.KillTweens();
        Tweenable.TweenScale(1.25f, 0.2f).From(Vector2.One).Yoyo(2);
    }

    /// <summary>
    /// Looks at the single closest target only. If that one or the ally itself is out of the
    /// camera's view the result is null, even when a farther target is on screen, and the ally
    /// turns back to the ship.
    /// </summary>
    private Transform? FindEnemy()
    {
        var closest = PlayerHelper.GetClosestTarget(
            Transform.Position, Targets.Layers, PlayerStatsDerived.AllyDetectionRange, matchingTags: Targets.Tags);
        var view = CameraManager.Camera.View;
        return closest is not null && view.Contains(closest.Position) && view.Contains(Transform.Position) ? closest : null;
    }

    private void Shoot()
    {
        // Time counts only in frames spent in firing range, so the wait pauses whenever the enemy
        // is out of reach.
        firerateCnt += BWTime.DeltaTime;
        if (firerateCnt <= firerateInterval)
            return;

        firerateCnt = 0f;
        (bulletData.Speed, bulletData.Range) = (PlayerStats.BulletSpeed, PlayerStatsDerived.AllyFireRange);
        foreach (var emitter in mainGun[PlayerStatsDerived.AllyBulletNumber - 1].Emitters)
            emitter.Fire(bulletTemplate, bulletData, overrideDmg: PlayerStatsDerived.AllyDamage, searchHoming: true);
        // A volley costs one round however many emitters fire. The test follows the shot, so the
        // last round is fired before the ally leaves.
        if (--ammo <= 0)
            Disappear(withAnimation: true);
    }
}
