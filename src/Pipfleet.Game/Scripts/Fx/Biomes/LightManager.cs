/*
 * Shows the light objects of one biome and tweens the global light to that biome's level.
 * OnCreated turns the table around, from group name to biomes into biome to transforms, and
 * UpdateIntensity, called by BiomeManager through Instance, works from that lookup. OnCreated
 * therefore has to run before the first biome change.
 */
namespace Pipfleet.Game;

/// <summary>The global light, and the groups of lights below it of which each biome shows one.</summary>
public sealed class LightManager : Component
{
    private const string TweenGlobalLightIntensity = "TweenGlobalLightIntensity";

    /// <summary>A group is the objects whose names begin with its own.</summary>
    private static readonly Dictionary<string, Biome[]> BiomesByGroup = new()
    {
        ["Abyss"] = [Biome.Abyss],
        ["Overworld"] =
        [
            Biome.DeadVillage, Biome.Overworld, Biome.Town, Biome.Forest, Biome.Desert, Biome.Swamp, Biome.SunkenCity,
            Biome.Junkyard, Biome.Cemetery,
        ],
        ["Snow"] = [Biome.Snow],
        ["Cave"] =
            [Biome.Cave, Biome.TownCave, Biome.SwampCave, Biome.Shop, Biome.Sanctuary, Biome.Sewer, Biome.JunkyardCave, Biome.BeachCave],
        ["Dungeon"] = [Biome.Dungeon, Biome.Void],
        ["Temple"] = [Biome.Temple],
        ["Tower"] = [Biome.Tower],
        ["Primordial"] = [Biome.Primordial, Biome.TowerSpirit],
        ["Arena"] = [Biome.Arena],
    };

    private Light globalLight = null!;

    public static LightManager Instance { get; private set; } = null!;

    private Dictionary<Biome, List<Transform>> LightSetupByBiome { get; } = [];

    public void UpdateIntensity(Biome biome, float duration)
    {
        // Everything goes off before the chosen group goes on, because several biomes can share a
        // group: from Cave to Shop the same objects are switched off and on again. A biome missing
        // from the table leaves all the groups off.
        foreach (var light in LightSetupByBiome.Values.SelectMany(group => group))
            light.SceneObject.SetActive(false);
        foreach (var light in LightSetupByBiome.GetValueOrDefault(biome) ?? [])
            light.SceneObject.SetActive(true);

        // The id lets a new change replace a tween still under way; two at once would both write
        // the intensity.
        Tweens.Kill(TweenGlobalLightIntensity);
        Tweens.To(() => globalLight.Intensity, value => globalLight.Intensity = value, FxData.GetBiomeData(biome).GlobalLight, duration)
            .Unscaled()
            .WithId(TweenGlobalLightIntensity);
    }

    protected override void OnCreated()
    {
        Instance = this;
        globalLight = this.Get<Light>()!;
        foreach (var (name, biomes) in BiomesByGroup)
        {
            var group = SceneObject.GetComponentsNameStartWith<Transform>(name, true);
            // The biomes of a group share one list instance, so changing it for one would change
            // it for the others.
            foreach (var biome in biomes)
                LightSetupByBiome[biome] = group;
        }
    }
}
