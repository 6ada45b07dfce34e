/*
 * Checks that BiomeManager changes the ambience loops and the picture's grading together when the
 * biome changes. The first test sets the ship down at checkpoints and lets the game choose the
 * biome; the others stay on the login screen and call BiomeManager.Set directly. Changes overlap
 * on purpose, since a fade or grading still under way from the last biome could otherwise spoil
 * the next one.
 */
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Journeys;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Effects;

public class BiomeTests
{
    private static PostProcessVolume StartAtTitle()
    {
        new RoutePlayer().Play("start\nuntil usable LoginMenu/StartGameBtn");
        return Search.Everywhere<PostProcessVolume>().Single();
    }

    // The Abyss borrows the wind off the snow, which it keeps while the ship is set down anywhere in it; the desert and the
    // junkyard blow a gust of their storms through now and then.
    [Fact]
    public void The_abyss_blows_the_snow_s_wind_and_the_desert_and_the_junkyard_their_storms() =>
        Isolated.Run(() => Journey.SetDownArmed("Overworld", "OverworldCheckpointGapway", _ =>
        {
            // Two seconds leave time for the biome to be noticed and for the loops to fade in or
            // out.
            Frames.RunSeconds(2f);
            Assert.Equal((Biome.Abyss, true, true), (BiomeManager.Current, Sounds.IsPlaying(Sfx.AmbientSnowA), Sounds.IsPlaying(Sfx.AmbientSnowB)));

            Yard.SetDown("Overworld", "OverworldCheckpointScarp");
            Frames.RunSeconds(2f);
            Assert.Equal((Biome.Desert, false), (BiomeManager.Current, Sounds.IsPlaying(Sfx.AmbientSnowA)));
            // Gusts come at intervals, so the test waits up to 40 seconds for one instead of
            // looking at a fixed moment.
            Frames.RunUntil(() => Sounds.IsPlaying(Sfx.SandstormDesert), 40f);

            Yard.SetDown("Overworld", "OverworldCheckpointScrapgate");
            Frames.RunUntil(() => Sounds.IsPlaying(Sfx.SandstormJunkyard), 40f);
            Assert.True(Sounds.IsPlaying(Sfx.AmbientJunkyard));

            // Coming back to the Abyss from another biome has to start the wind again, although it
            // was stopped on leaving.
            Yard.SetDown("Overworld", "OverworldCheckpointGapway");
            Frames.RunSeconds(2f);
            Assert.True(Sounds.IsPlaying(Sfx.AmbientSnowA));
        }));

    [Fact]
    public void A_quick_change_after_a_slow_one_ends_on_its_own_grading() => Isolated.Run(() =>
    {
        var volume = StartAtTitle();
        // The slow change would run for 8 seconds and is overtaken after 0.5. At the final check
        // the quick one is over, but the slow one would still have about 5.5 seconds to go, so if
        // it were left running it would pull the values off the desert's.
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
        // The second call falls within the fade-in of the first. It must neither stop the loops
        // nor start a change that ends them.
        BiomeManager.Set(Biome.Snow);
        Frames.RunSeconds(2f);
        Assert.True(Sounds.IsPlaying(Sfx.AmbientSnowA) && Sounds.IsPlaying(Sfx.AmbientSnowB));

        BiomeManager.Set(Biome.Cave);
        Frames.RunSeconds(2f);
        Assert.Equal((false, false, true), (Sounds.IsPlaying(Sfx.AmbientSnowA), Sounds.IsPlaying(Sfx.AmbientSnowB), Sounds.IsPlaying(Sfx.AmbientCave)));

        // Back before the cave's loop has faded away, it comes back up.
        BiomeManager.Set(Biome.Snow);
        Frames.RunSeconds(0.5f);
        // The cave's loop is still fading out at this point. Its fade must be called off, or it
        // would stop the loop later or leave its volume below 1.
        BiomeManager.Set(Biome.Cave);
        Frames.RunSeconds(2f);
        Assert.True(Sounds.IsPlaying(Sfx.AmbientCave));
        Assert.Equal(1f, SoundBank.Find(nameof(Sfx.AmbientCave))!.Volume);
    });
}
