using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Effects;

public class BiomeTests
{
    private static PostProcessVolume StartAtTitle()
    {
        new RoutePlayer().Play("start\nuntil usable LoginMenu/StartGameBtn");
        return Search.Everywhere<PostProcessVolume>().Single();
    }

    [Fact]
    public void A_quick_change_after_a_slow_one_ends_on_its_own_grading() => Isolated.Run(() =>
    {
        var volume = StartAtTitle();
        BiomeManager.Set(Biome.Cave, duration: 8f);
        Frames.RunSeconds(0.5f);
        BiomeManager.Set(Biome.Desert, duration: 0.5f);
        Frames.RunSeconds(2f);

        var desert = FxData.GetBiomeData(Biome.Desert);
        var light = Search.Everywhere<LightManager>().Single().Get<Light>()!;
        Assert.Equal(
            (desert.BloomIntensity, desert.VignetteIntensity, desert.Shadows, desert.Temperature, desert.Contrast, desert.GlobalLight),
            (volume.BloomIntensity, volume.VignetteIntensity, volume.Shadows, volume.Temperature, volume.Contrast, light.Intensity));
    });

    [Fact]
    public void Setting_the_same_biome_again_keeps_its_ambience_a_new_one_ends_it_and_a_quick_return_keeps_it() => Isolated.Run(() =>
    {
        StartAtTitle();
        BiomeManager.Set(Biome.Snow);
        Frames.RunSeconds(0.5f);
        BiomeManager.Set(Biome.Snow);
        Frames.RunSeconds(2f);
        Assert.True(Sounds.IsPlaying(Sfx.AmbientSnowA) && Sounds.IsPlaying(Sfx.AmbientSnowB));

        BiomeManager.Set(Biome.Cave);
        Frames.RunSeconds(2f);
        Assert.Equal((false, false, true), (Sounds.IsPlaying(Sfx.AmbientSnowA), Sounds.IsPlaying(Sfx.AmbientSnowB), Sounds.IsPlaying(Sfx.AmbientCave)));

        // Back before the cave's loop has faded away, it comes back up.
        BiomeManager.Set(Biome.Snow);
        Frames.RunSeconds(0.5f);
        BiomeManager.Set(Biome.Cave);
        Frames.RunSeconds(2f);
        Assert.True(Sounds.IsPlaying(Sfx.AmbientCave));
        Assert.Equal(1f, SoundBank.Find(nameof(Sfx.AmbientCave))!.Volume);
    });
}
