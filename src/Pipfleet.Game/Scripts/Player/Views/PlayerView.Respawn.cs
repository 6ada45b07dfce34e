/*
 * Shows the ship leaving by teleport or death and coming back at the checkpoint. TeleportStart
 * begins a loading sound and particles that TeleportStop must end, whether the load was
 * interrupted or not. Teleport and Die return the tween that darkens the picture, for the caller
 * to wait on before it calls Restore.
 */
namespace Pipfleet.Game;

// Leaving for the checkpoint, by teleport or by death, and arriving there.
public sealed partial class PlayerView
{
    private const float Darkness = -20f;

    [Authored] private ParticleEmitter particleTeleport = null!;
    [Authored] private ParticleEmitter particleTeleportProc = null!;
    [Authored] private ParticleEmitter particleTeleportLoad = null!;

    public void TeleportStart(bool shoModuleProc)
    {
        Log.Info("TeleportStart");
        if (shoModuleProc)
            Proc(particleTeleportProc);
        Sounds.Play(Sfx.TeleportLoad);
        particleTeleportLoad.Play();
    }

    public void TeleportStop(bool interupt)
    {
        if (interupt)
        {
            Player.Emote.Play(Emotes.Shameful);
            Sounds.Play(Sfx.TeleportStop);
        }

        Sounds.Stop(Sfx.TeleportLoad);
        particleTeleportLoad.Stop();
    }

    public Tween Teleport()
    {
        Freeze();
        Sounds.Play(Sfx.Teleport);
        Proc(particleTeleport);
        Fx.ShipDissolveOut(player, 1.8f);
        return Fx.ScreenBlack(1f, 2f, Ease.InCubic);
    }

    public Tween Die()
    {
        UIManager.HUD.Fade0ut();
        return PostProcessManager.ColorAdjustements(0.7f, Darkness, 0f).Delayed(2f).Eased(Ease.InSine);
    }

    public void Restore()
    {
        player.SetSortingLayer(SortingLayerTable.Ships);
        foreach (var stains in Fx.ExplosionStainPools)
            stains.RecycleAll();
        Checkpoint.Current?.ParticleRestore?.Play();

        // The spawn sound waits as long as the HUD does, so the two come together.
        var delay = FxData.UI.HudFadeDuration + 0.05f;
        UIManager.HUD.FadeIn(delay);
        Sounds.Play(Sfx.PlayerSpawn, delay: delay);
        Fx.ShipDissolveIn(player, 4f);
        // The zero duration makes the bloom jump to 2, and only then does it ease back to the
        // biome's value over two seconds.
        PostProcessManager.Bloom(2f, 0f).OnComplete(() => Fx.BloomToBiomeSettings(2f));
    }
}
