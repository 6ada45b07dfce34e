/*
 * Plays the sound and particles for a bullet being fired and for one being destroyed. BulletFire
 * also restarts the emitter's cannon recoil and picks enemy or friendly sounds by the emitter's
 * tag, whereas BulletDestroyed goes by the bullet's own flags, damage and size. Names that end in
 * a bullet size come from Sized, which keeps them in two shared dictionaries for reuse.
 */
namespace Pipfleet.Game;

// The two ends of a bullet's life.
public sealed partial class Fx
{
    /// <summary>
    /// Compared for exact equality in HitParticle, so only a bullet carrying this very damage gets
    /// the death particle.
    /// </summary>
    private const float OneShotDamage = 999f;

    // Enemies fire and lose bullets by the hundred: each name with a size in it is made once.
    private static readonly Dictionary<int, string> BulletSounds = [];
    private static readonly Dictionary<int, string> BulletHits = [];

    public static void BulletFire(BulletEmitter e, Bullet bullet)
    {
        e.Particles?.Play();
        if (e.Cannon is { } cannon)
        {
            // The cannon goes back to its rest pose before the recoil restarts, because a new shot
            // may come while the last recoil is still moving it.
            cannon.Transform.LocalPosition = e.CannonLocalOrigin;
            cannon.Transform.LocalScale = e.CannonScaleOrigin;
            e.CannonTweenMove?.Restart();
            e.CannonTweenScale?.Restart();
        }

        if (e.Transform.Parent?.SceneObject.Name.Contains("Bouncer") == true)
        {
            // Larger bullets give a smaller value: size 3 gives 1.6 and size 6 gives 0.6. These
            // sounds are added to the normal firing sound chosen below.
            var lightness = 2.6f - bullet.Size / 3f;
            Sounds.Play3D(Sfx.BulletBouncer, e.Transform, 1f, lightness);
            Sounds.Play3D(Sfx.BulletBouncerBis, e.Transform, lightness);
        }

        if (e.SceneObject.Tag is TagTable.Enemy or TagTable.Boss or TagTable.CrystalEmptyBoss)
            Sounds.Play3D(Sized(BulletSounds, Sfx.Bullet, bullet.Size), e.Transform);
        else
            FriendlyFire(e.Transform, bullet);
    }

    public static void BulletDestroyed(Bullet bullet, Collider? collider = null, BulletBlocker? bulletBlocker = null)
    {
        ParticleMaster.Play(HitParticle(bullet), bullet.Transform.Position);
        // A blocker, when given, decides alone: if its PlaySound is false there is silence even
        // when the collider has the blocker tag. Without one the tag decides, and with neither
        // argument no sound plays.
        if (bulletBlocker?.PlaySound ?? collider?.SceneObject.Tag == TagTable.BulletBlocker)
            Sounds.Play3D(Sfx.BulletBlocked, bullet.Transform);
    }

    private static void FriendlyFire(Transform muzzle, Bullet bullet)
    {
        // The special sounds are layered over the two ordinary gun sounds, which play for every
        // friendly shot.
        if (bullet.IsPrimordial)
        {
            Sounds.Play3D(Sfx.PlayerGunPrimordial, muzzle);
            ParticleMaster.Play(Particles.PlayerBulletPrimordialFire, muzzle.Position);
        }

        if (bullet.IsSupershot)
            Sounds.Play3D(Sfx.PlayerGunSupershot, muzzle);
        Sounds.Play3D(Sfx.PlayerGunA, muzzle);
        Sounds.Play3D(Sfx.PlayerGunB, muzzle);
    }

    /// <summary>
    /// The order of the arms matters: a player bullet that is both supershot and primordial gets
    /// the super hit, and the plain player arm must stay below both.
    /// </summary>
    private static string HitParticle(Bullet bullet) => bullet switch
    {
        { IsPlayerBullet: true, IsSupershot: true } => nameof(Particles.PlayerBulletSuperHit),
        { IsPlayerBullet: true, IsPrimordial: true } => nameof(Particles.PlayerBulletPrimordialHit),
        { IsPlayerBullet: true } => nameof(Particles.PlayerBulletHit),
        _ => bullet.Damage == OneShotDamage ? nameof(Particles.BulletHitDeath) : Sized(BulletHits, Particles.BulletHit, bullet.Size),
    };

    /// <summary>
    /// The dictionary is keyed by size alone, so each one must serve a single family. BulletHit
    /// with size 3 is stored as BulletHit3, and a later call with another family would get that
    /// same name back.
    /// </summary>
    private static string Sized<T>(Dictionary<int, string> names, T family, int size)
        where T : struct, Enum
    {
        if (!names.TryGetValue(size, out var name))
            names[size] = name = $"{family}{size}";
        return name;
    }
}
