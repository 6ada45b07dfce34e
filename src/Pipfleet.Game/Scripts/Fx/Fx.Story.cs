/*
 * Runs the scripted story effects on timers. DungeonCleanse is one unscaled sequence whose
 * callbacks charge the entrance, burst it and move the camera to the final door and back. The
 * earthquake has two independent halves: Dungeon5EarthQuake starts sound, particles and shaking,
 * while HurtPlayerEarthQuake keeps rescheduling itself to deal damage. Dungeon5EarthQuakeStop ends
 * both while EarthQuakeActive is set. Firework is a single random burst with its own shake.
 */
namespace Pipfleet.Game;

// The story's set pieces: a dungeon cleansed, the last one falling, and the fireworks.
public sealed partial class Fx
{
    private const float EarthQuakeHurtsFor = 30f;
    private const float LargestFirework = 5.5f;

    public static bool EarthQuakeActive { get; private set; }

    /// <summary>Seconds of earthquake damage scheduled so far.</summary>
    private static float HurtIntervalCount { get; set; }

    /// <summary>The entrance bursts clean, the camera visits the final door to see the new key set in it, and returns.</summary>
    public static Sequence DungeonCleanse(TransitionDungeonOutside dungeon)
    {
        // These two start at once, outside the sequence. The times below are seconds from the
        // sequence's start, so each camera jump, at 9 and 17.62, comes one second after a fade to
        // black begins and half a second before the picture returns.
        ScreenWhite(0f, 1f);
        BloomToBiomeSettings(1.25f);
        return Tweens.Sequence().Unscaled()
            .InsertCallback(1.5f, () => ChargeCleanse(dungeon))
            .InsertCallback(4.5f, () => ReleaseCleanse(dungeon))
            .InsertCallback(5.5f, () => dungeon.ColliderPhysic.Enabled = true)
            .Insert(8f, ScreenBlack(1f, 1f))
            .InsertCallback(9f, () => CameraManager.SetTargetAndPos(BossDoorFinal.Instance.MidPoint))
            .Insert(9.5f, ScreenBlack(0f, 1f))
            .InsertCallback(9.5f, AnnounceNewKey)
            .InsertCallback(13.62f, () => BossDoorFinal.Instance.SocketTheNewKey())
            .Insert(16.62f, ScreenBlack(1f, 1f))
            .InsertCallback(17.62f, () => CameraManager.SetTargetAndPos(Player.Instance.Transform))
            .Insert(18.12f, ScreenBlack(0f, 1f));
    }

    public static void Dungeon5EarthQuake()
    {
        EarthQuakeActive = true;
        Sounds.Play(Sfx.Earthquake);
        ParticlesAmbientManager.Instance.Dungeon5EarthQuake.Play();
        // The shaking builds for 10 seconds, then its completion starts a steady 35 second shake.
        // Both follow game time, not real time.
        CameraFx.ShakePosIn(10f, 0.25f, 50, 20, timeIndependent: false)
            .WithId(ToKillOnLoad)
            .OnComplete(() => CameraFx.ShakePos(35f, 0.3f, 50, timeIndependent: false));
    }

    /// <summary>The camera's shake is left to run out.</summary>
    public static void Dungeon5EarthQuakeStop()
    {
        // OnLoadSaveSlot calls this whether or not there is a quake, so without the guard each
        // load would stop and fade effects that never started.
        if (!EarthQuakeActive)
            return;

        EarthQuakeActive = false;
        Tweens.Kill(TweenEarthquakeDmg);
        ParticlesAmbientManager.Instance.Dungeon5EarthQuake.Stop();
        Sounds.Fade(Sfx.Earthquake, 0f, 1.5f, true);
    }

    /// <summary>
    /// Pass true for the first call of a quake, which restarts the count. HurtPlayerCheck makes the
    /// later calls and lets the count grow.
    /// </summary>
    public static void HurtPlayerEarthQuake(bool initialCall = false)
    {
        var delay = Rng.Range(3f, 7.5f);
        // The delay is counted when it is scheduled, not when it has passed. With delays of 7
        // seconds the count after four is 28, still under 30, so a fifth hit is set and lands at
        // 35.
        HurtIntervalCount = (initialCall ? 0f : HurtIntervalCount) + delay;
        Tweens.After(delay, HurtPlayerCheck).WithId(TweenEarthquakeDmg);
    }

    public static void Firework()
    {
        var pos = CameraManager.Camera.RandomPos(4f, 2.5f);
        var scale = Rng.Range(3f, LargestFirework);
        // Runs from about 0.55 for the smallest burst to 1 for the largest, which shakes for 0.4
        // seconds at strength 0.14. The sound plays only if a particle was actually obtained.
        var power = scale / LargestFirework;
        CameraFx.ShakePos(0.3f * power + 0.1f, 0.1f * power + 0.04f, 15, timeIndependent: false);
        if (ParticleMaster.Play(Particles.FireworkCrystal, pos)?.SetScale(scale) is { } firework)
            Sounds.Play3D(Sfx.Firework, firework.Transform, power);
    }

    /// <summary>The quake never takes the last hit point.</summary>
    private static void HurtPlayerCheck()
    {
        var hull = Player.Instance.Destroyable;
        // Returning here also ends the chain, since nothing is rescheduled. Healing afterwards
        // does not bring the damage back.
        if (hull.HpCurr <= 1f)
            return;

        hull.GetDamaged(1f, "", Vector2.Zero, true, true);
        if (HurtIntervalCount < EarthQuakeHurtsFor)
            HurtPlayerEarthQuake();
    }

    private static void ChargeCleanse(TransitionDungeonOutside dungeon)
    {
        // The collider stays off through the charge and the burst. DungeonCleanse turns it on
        // again at 5.5 seconds, one second after the release.
        dungeon.ColliderPhysic.Enabled = false;
        CameraManager.Instance.Target = dungeon.Transform;
        dungeon.ParticleCleanse1.Play();
        CameraFx.ShakePos(3f, 0.1f, 50);
        PostProcessManager.Bloom(8f, 3f, threshold: 1.1f);
        Sounds.Play3D(Sfx.LoadUp, dungeon.Transform, 1f, 2f);
        Sounds.Play3D(Sfx.ImpactDeepImpulse, dungeon.Transform, 1f, 0.5f);
    }

    private static void ReleaseCleanse(TransitionDungeonOutside dungeon)
    {
        CameraFx.ShakePos(0.25f, 1f, 20);
        BloomToBiomeSettings(0.5f);
        dungeon.UpdateView();
        dungeon.ParticleCleanse2.Play();
        Sounds.Play(Sfx.PickupDungeonCleanse);
        Sounds.Play3D(Sfx.ExplosionRock, dungeon.Transform);
        Sounds.Play3D(Sfx.PlayerBomb, dungeon.Transform);
        Sounds.Play3D(Sfx.PlayerBombTop, dungeon.Transform);
    }

    private static void AnnounceNewKey()
    {
        Sounds.Play(Sfx.NewBossKeySocketed);
        CameraFx.Zoom(FxData.Camera.NewBossKeySocket);
        // Started at 9.5 seconds, this builds for 4.1 and so peaks just before the key is socketed
        // at 13.62.
        CameraFx.ShakePosIn(4.1f, 0.07f, 26, 20);
    }
}
