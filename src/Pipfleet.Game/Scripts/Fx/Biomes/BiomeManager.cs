/*
 * Changes the current biome in one go. The overload that takes a location id resolves it to a
 * biome and hands over to the main Set, which records the biome in Current, switches music,
 * ambience, lights and particles, and then starts the grading tweens from the biome's FxData
 * entry. Set does not check for an unchanged biome; BiomeTrigger compares with Current before it
 * calls.
 */
namespace Pipfleet.Game;

/// <summary>Cross-fades music, ambience, lights, particles and grading when the ship enters another kind of place.</summary>
public static class BiomeManager
{
    public const float CrossfadeDuration = 2f;

    public static Biome Current { get; private set; }

    /// <summary>The junkyard falls silent and still once the final boss is beaten.</summary>
    public static bool HasAmbience(Biome biome) => biome != Biome.Junkyard || !WorldState.Get("FinalBossBeaten");

    public static void Set(string locationId, bool dontTriggerMusic = false, float duration = -1f) =>
        Set(IdsHelper.GetBiome(locationId), dontTriggerMusic, duration);

    public static void Set(Biome biome, bool dontTriggerMusic = false, float duration = -1f)
    {
        // Exactly -1 means the default of 2 seconds; a duration of 0 is passed on as it stands.
        if (duration == -1f)
            duration = CrossfadeDuration;
        Log.Info($"Biome change from {Current} to {biome}(in {duration}s)");
        // Must come before the effects: BloomToBiomeSettings takes no biome and reads Current, so
        // it would otherwise head for the old biome's bloom.
        Current = biome;
        if (!NpcTurtle.Sailing && !dontTriggerMusic && !EndingCutscene.IsRunning && !UIManager.TextMessage.IsOpen)
            Music.PlayBiome(biome);

        AmbientSfx.StopAll(except: biome);
        AmbientSfx.Play(biome);
        LightManager.Instance.UpdateIntensity(biome, duration);
        ParticlesAmbientManager.Instance.Set(biome);

        var look = FxData.GetBiomeData(biome);
        PostProcessManager.StopGrading();
        Fx.BloomToBiomeSettings(duration);
        PostProcessManager.ShadowHighlight(duration, look.Shadows, look.Midtones, look.Highlights);
        PostProcessManager.Vignette(duration, look.VignetteIntensity, look.VignetteSmooth, look.VignetteColor);
        PostProcessManager.WhiteBalance(duration, look.Temperature, look.Tint);
        PostProcessManager.ColorAdjustements(duration, look.PostExposure, look.Contrast, look.Saturation);
    }
}
