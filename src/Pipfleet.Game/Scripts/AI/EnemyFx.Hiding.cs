/*
 * Plays the sights and sounds of enemies that come out of hiding or go back into it. BusherAppear
 * and SneakOut act at once, while SneakIn plays a warning and returns a sequence that calls
 * Surface after a delay. Surface and BusherAppear both pair a dissolve with Swell, which grows the
 * transform to full scale.
 */
namespace Pipfleet.Game;

public static partial class EnemyFx
{
    /// <summary>Particles at the enemy, as large as it is.</summary>
    public static void Puff(string particles, Enemy enemy) =>
        ParticleMaster.Play(particles, enemy.Transform.Position)?.SetScale(0.8f * enemy.Size);

    public static void BusherAppear(Enemy enemy, SpriteRenderer[] eyes, AIBusher.Type type)
    {
        foreach (var eye in eyes)
        {
            Fx.Dissolve(eye, 1f, 0.9f * EnemyData.AIBusherAppear);
            Swell(eye.Transform, 0.7f, EnemyData.AIBusherAppear);
        }

        if (type != AIBusher.Type.Junker)
            NpcFx.Squish(enemy.Tweenable, 0.58f, 1.12f);
        Sounds.Play3D($"{type}Appear", enemy.Transform);
        Puff($"{type}Appear", enemy);
    }

    /// <summary>A warning, then the sneaker itself. The sequence ends as it breaks the surface.</summary>
    public static Sequence SneakIn(AISneak sneak)
    {
        Puff((sneak.IsSpitter ? Particles.SpitterInc : Particles.SneakerInc).Str(), sneak.Enemy);
        return Tweens.Sequence().AppendInterval(EnemyData.AISneakAppearDelay).AppendCallback(() => Surface(sneak, sneak.Enemy));
    }

    public static void SneakOut(AISneak sneak)
    {
        if (sneak.IsSpitter)
            Puff(Particles.SpitterAppear.Str(), sneak.Enemy);
        Fx.ShipDissolveOut(sneak.Enemy, 1.2f * EnemyData.AISneakDisappear);
        // Ends a Swell that may still be running, which would otherwise pull the scale back to 1
        // while this shrinks it.
        sneak.Transform.KillTweens();
        sneak.Transform.TweenScale(0.5f, EnemyData.AISneakDisappear).Eased(Ease.InBack);
    }

    private static void Surface(AISneak sneak, Enemy enemy)
    {
        Fx.ShipDissolveIn(enemy, 0.9f * EnemyData.AISneakAppear);
        Swell(enemy.Transform, 0.5f, EnemyData.AISneakAppear);
        if (sneak.IsSpitter)
        {
            Sounds.Play3D(enemy.Size == 3 ? Sfx.WaterPopLarge : Sfx.WaterPop, enemy.Transform);
            Puff(Particles.SpitterAppear.Str(), enemy);
            // A spitter ends here, so the rock debris and impact below belong to the other
            // sneakers.
            return;
        }

        Sounds.Play3D(Sfx.SneakerAppear, enemy.Transform);
        Puff(Particles.SneakerAppear.Str(), enemy);
        Fx.MiniParticleDebris(enemy.Transform, 7, 1, 0.3f, 1.3f);
        Sounds.Play3D(Sfx.ImpactRock, enemy.Transform, volume: 0.7f);
    }

    private static void Swell(Transform thing, float from, float appearTime)
    {
        thing.KillTweens();
        thing.SetScale(from);
        // Growth outlasts the dissolves that go with it: for an appear time of 1 second they take
        // 0.9 and this takes 1.2, so the fade is over before the thing is full-sized.
        thing.TweenScale(1f, 1.2f * appearTime).Eased(FxData.Curve.Smooth);
    }
}
