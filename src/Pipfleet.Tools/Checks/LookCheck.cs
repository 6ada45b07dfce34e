using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>The effects record covers every tag, every biome and every kind of water.</summary>
internal sealed class LookCheck : ICheck
{
    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var data in content.Assets.Values.OfType<FxData>())
        {
            Require(data.DamagedRecipes, "a recipe for a hit on");
            Require(data.DestroyedRecipes, "a recipe for the destruction of");
            Require(data.BiomeLooks, "a grading and a global light for");
            Require(data.WaterTints, "a reflection tint for");
        }

        void Require<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map, string what)
            where TKey : struct, Enum
        {
            foreach (var key in Enum.GetValues<TKey>().Where(key => !map.ContainsKey(key)))
                errors.Add($"content/tuning: FxData lacks {what} {key}");
        }
    }
}
