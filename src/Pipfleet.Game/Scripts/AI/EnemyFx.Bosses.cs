/*
 * Stages the big moments of a boss fight: entrance, loss of a part, reveal of the small final
 * boss, and death. The entrance and the death are tween sequences whose callbacks fire the sounds,
 * particles and shakes, while a camera travel runs beside them. The private helpers are the beats
 * of those sequences: BeginEntrance and EndEntrance for the first, then ExplodePart, Charge and
 * FinalBlast for the death.
 */
namespace Pipfleet.Game;

public static partial class EnemyFx
{
    /// <summary>The entrance, much shorter the second time. Returns the camera's travel.</summary>
    public static Sequence BossAppear(Boss boss)
    {
        var seen = WorldState.Get($"{boss.SceneObject.Name}BossSeen");
        var duration = seen ? 2.5f : 8f;
        // EndEntrance comes before the effects have run their full duration: on a first meeting it
        // fires 1 + 8 / 1.5, about 6.3 s in, while the dissolve begun at 1 s is given 8 s.
        var entrance = Tweens.Sequence()
            .AppendInterval(1f)
            .AppendCallback(() => BeginEntrance(boss, duration))
            .AppendInterval(duration / 1.5f)
            .AppendCallback(() => EndEntrance(boss))
            .WithId(Fx.ToKillOnLoad)
            .Unscaled();

        var preset = seen ? FxData.Traveling.BossAppearFast : FxData.Traveling.BossAppear;
        // Killing the camera travel kills the entrance with it, so the caller needs to hold only
        // the travel.
        return CameraManager.Instance.Traveling(boss.Transform.Position, preset, freezeGame: false).OnKill(entrance.Kill);
    }

    public static void BossGetPartDestroyed(Boss boss)
    {
        CameraFx.ShakePos(1f, 1f, 30);
        foreach (var sprite in boss.Destroyable.SpritesToColor)
        {
            // Old tweens are stopped and the colour reset first, so that a flash cut off halfway
            // does not become the new starting colour.
            sprite.KillTweens();
            sprite.Color = Color.White;
            // Ten legs of a tenth of the recovery time each make the blinking last as long as the
            // recovery.
            sprite.TweenColor(BWColors.Grey, EnemyData.BossPhaseRecovery / 10f).Yoyo(10);
        }
    }

    public static void FinalBossSmallRevealed(Boss boss)
    {
        Player.Emote.Play(Emotes.Surprised);
        Player.View.LookAt(boss.Transform.Position, 1f, Ease.InOutSine);
        CameraManager.Instance.Traveling(boss.Transform.Position, FxData.Traveling.BossAppearFast, () =>
        {
            boss.SceneObject.GetComponentNamed<ParticleEmitter>("ParticlesReveal")?.Play();
            Squish(boss.Tweenable, 0.25f, 1.12f);
            Sounds.Play(Sfx.BossFinalAppear, volume: 0.8f, pitch: 2f);
            Music.Play(Clips.BossFinalB);
            Music.Fade(1f, 1f);
            CameraFx.ShakePos(4f, 0.1f, 50);
        });
    }

    /// <summary>A quickening chain of explosions over the parts, a held breath, and the blast.</summary>
    public static Sequence BossGetDestroyed(Boss boss, bool isFinalBoss, bool fakeDeath, Action camTravelEnded)
    {
        Sounds.Play(Sfx.PowerDown);
        PlayIfNamed(boss.ExtraSoundDestroyed);

        var parts = boss.Parts;
        var isTrueLast = boss.SceneObject.Name.Contains("TrueLast");
        // A final boss gets 14 more explosions for a fake death and 30 for the real one, a
        // TrueLast boss 20, and others none.
        var extra = isFinalBoss ? (fakeDeath ? 14 : 30) : isTrueLast ? 20 : 0;
        var count = boss.NbTotalExplosion.Clamp(parts.Length - 1) + 4 + extra;
        var sequence = Tweens.Sequence();
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            // Explosions walk along the parts in order: with 5 parts and a count of 8, i = 4 gives
            // progress 0.5 and part 2. The real death of a final boss stays on the last part.
            var part = isFinalBoss && !fakeDeath ? parts[^1] : parts[(int)(progress * (parts.Length - 1))];
            // Progress is taken off each wait, so the fixed share falls from 0.4 s at the first
            // explosion to 0 at progress 0.4, and the chain speeds up.
            sequence.AppendInterval(Rng.Value * 0.8f + 0.4f - progress).AppendCallback(() => ExplodePart(boss, part, progress));
        }

        sequence.AppendCallback(Charge)
            .Append(boss.PartTransform.DOShakePositionIn(1.8f, 0.1f, 50, 20))
            .AppendCallback(() => FinalBlast(boss, isTrueLast));
        // This plays on top of the common blast, straight after it.
        if (isFinalBoss)
        {
            var blast = fakeDeath ? Particles.ExplosionBossFinal : Particles.ExplosionBossFinalLast;
            sequence.AppendCallback(() => ParticleMaster.Play(blast, boss.Transform.Position));
        }

        // The length is read once everything is appended, so that the camera stays for the whole
        // chain and 1.2 s more; steps added below this line would not be counted.
        var preset = new TravelingDataStru(0f, 2f, sequence.Duration + 1.2f);
        CameraManager.Instance.Traveling(boss.Transform.Position, preset, freezeGame: false, camTravelEnded: camTravelEnded);
        return sequence;
    }

    private static void BeginEntrance(Boss boss, float duration)
    {
        Sounds.Play3D(Sfx.LoadUp, boss.Transform, pitch: 1.4f);
        Sounds.Play3D(Sfx.ImpactDeepImpulse, boss.Transform);
        PlayIfNamed(boss.SoundAppear);
        boss.SetExternalPartsActive(true);
        PostProcessManager.BloomPulse(40f, duration, 1.2f);
        // The object is switched on before its particles and dissolve start, one second into the
        // sequence.
        boss.SceneObject.SetActive(true);
        boss.ParticlesAppear?.Play();
        Fx.ShipDissolveIn(boss, duration);
        CameraFx.ShakePos(duration, 0.2f, 50);
    }

    private static void EndEntrance(Boss boss)
    {
        PlayIfNamed(boss.SoundAppeared);
        if (boss.ParticlesAppeared != "")
            ParticleMaster.Play(boss.ParticlesAppeared, boss.Transform.Position);
        if (boss.ScreenShakeForce > 0f)
            CameraFx.ShakePos(2f, boss.ScreenShakeForce, 50);
    }

    private static void ExplodePart(Boss boss, BossPart part, float progress)
    {
        // Bosses with Snaker in their name skip the shaking of body and external parts, but still
        // get the explosions.
        if (!boss.SceneObject.Name.Contains("Snaker"))
        {
            var duration = 0.5f * progress + 0.1f;
            foreach (var external in boss.ExternalParts)
                external.Transform.ShakeAngle(duration, (2.5f * progress + 1f) * Maths.RandSign);
            boss.PartTransform.ShakeAngle(duration, (8f * progress + 1f) * Maths.RandSign);
        }

        // Progress 0.2 gives 0, which is raised to suffix 1, and progress 0.8 gives suffix 2.
        var suffix = Scalar.Clamp((int)(3f * progress), 1, 3).Str();
        // Explosions scatter around the boss's centre, not around the part they are played for.
        var position = boss.Transform.Position + 2f * Maths.RandVector2;
        FxData.Destroyed(TagTable.Enemy)?.PlayAllFx(part.Transform, suffix, size: (int)(15f * progress), position: position);
        Fx.ScreenWhitePulse(0.32f * progress + 0.1f, 0.15f);
        CameraFx.ShakePos(0.15f * progress + 0.05f, 0.1f * progress + 0.05f);
    }

    private static void Charge()
    {
        Sounds.Play(Sfx.ExplosionBossLoad);
        PostProcessManager.BloomPulse(2.8f, 3.6f, 0.9f);
    }

    private static void FinalBlast(Boss boss, bool isTrueLast)
    {
        var position = boss.Transform.Position;
        Fx.ScreenWhitePulse(0.95f, 0.3f);
        CameraFx.ShakeAngle(0.5f, 10f);
        // A TrueLast boss gets its own particles and sounds and leaves early, without the debris
        // and the usual blast.
        if (isTrueLast)
        {
            CameraFx.ShakePos(5f, 0.35f);
            ParticleMaster.Play(Particles.BossTrueLastCleanse, position);
            Sounds.Play(Sfx.NpcTreeWakeUp, volume: 2f);
            Sounds.Play(Sfx.TrueLastBossDestroyed);
            return;
        }

        CameraFx.ShakePos(2f, 0.1f);
        Sounds.Play(Sfx.ExplosionBoss);
        Sounds.Play(Sfx.ExplosionBossCrystal);
        // A boss tag without a pool of its own falls back to the shared Boss debris.
        var debris = Fx.MiniParticlesPools.GetValueOrDefault(boss.BossTag) ?? Fx.MiniParticlesPools[TagTable.Boss];
        for (var i = 0; i < boss.DebrisAmount; i++)
            debris.Draw().Pop(position, 2f, 2f, Rng.Range(1, 4));
        ParticleMaster.Play(Particles.ExplosionBoss, position);
    }

    private static void Squish(Transform body, float duration, float ratio)
    {
        // The scale goes back to 1 first, so a squish that interrupts another does not build on
        // it.
        body.SetScale(1f);
        body.TweenScaleX(ratio, duration).Eased(FxData.Player.SquishTween).Yoyo(2);
        // The later start of the vertical axis keeps the two out of step, which makes the body
        // wobble instead of just growing.
        body.TweenScaleY(ratio, duration).Eased(FxData.Player.SquishTween).Yoyo(2).Delayed(0.12f);
    }

    private static void PlayIfNamed(string sound)
    {
        if (sound != "")
            Sounds.Play(sound);
    }
}
