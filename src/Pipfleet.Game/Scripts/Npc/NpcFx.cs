namespace Pipfleet.Game;

/// <summary>How characters react.</summary>
public static class NpcFx
{
    // TODO: greeting, joy, sorrow and the spirits' races.
    public static void PrisonCrystalDestroyed(Transform crystal)
    {
        ParticleMaster.Play(Particles.ExplosionCrystalNpc, crystal.Position);
        Sounds.Play(Sfx.NpcFreeJingle);
        Sounds.Play(Sfx.ExplosionCrystalEmpty, pitch: 0.7f);
        Sounds.Play(Sfx.ExplosionCrystalEmpty, pitch: 0.5f);
        Sounds.Play(Sfx.PlayerBomb, volume: 0.5f);
        Fx.ScreenWhitePulse(0.7f, 0.25f);
        CameraFx.ShakePos(1.2f, 0.2f, 50);
    }
}
