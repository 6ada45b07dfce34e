/*
 * Launches the one-off effects for an ordinary entrance and for a stun, placing them at the enemy
 * and fitting sound or particles to its size.
 */
namespace Pipfleet.Game;

/// <summary>How enemies come, go and are stunned.</summary>
public static partial class EnemyFx
{
    public static void Appear(Enemy enemy, float delay, float delaySfx)
    {
        Fx.ShipDissolveIn(enemy, EnemyData.EnemyFadeIn, delay);
        ParticleMaster.Play(LocationManager.InDungeon ? Particles.EnemySpawnDungeon : Particles.EnemySpawn, enemy.Transform.Position, delay / 3f);
        // Bigger enemies sound louder and deeper: size 1 gives volume 0.6 and pitch 1.4, size 3
        // gives 0.8 and 0.9.
        Sounds.Play3D(Sfx.EnemyAppear, enemy.Transform, volume: 0.5f + enemy.Size / 10f, pitch: 1.65f - 0.25f * enemy.Size, delay: delaySfx);
    }

    public static void GetStun(Enemy enemy, float duration)
    {
        // Without a tweenable the shake is dropped and logged, and the stun's particles and sounds
        // still play.
        if (enemy.Tweenable is { } body)
            body.ShakeAngle(duration, 15f, 20);
        else
            Log.Info($"ALERT! {enemy.SceneObject.Name} doesn't have a tweenable");

        enemy.ParticleStun?.Play();
        ParticleMaster.Play(Particles.Stun, enemy.Transform.Position)?.SetScale(1.35f * enemy.Size);
        Sounds.Play3D(Sfx.ImpactCriticTing, enemy.Transform);
        Sounds.Play3D(Sfx.Stun, enemy.Transform);
        Sounds.Play3D(Sfx.StunB, enemy.Transform);
    }
}
