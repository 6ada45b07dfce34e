using System.Security.Cryptography;
using System.Text.Json;
using Pipfleet.Engine.Content;

namespace Pipfleet.Bake.Sound;

/// <summary>
/// Every recipe in a folder. A name with a small first letter is an ingredient, not a sound group; a group whose name begins
/// with _ is played only by name, and gives no sound id.
/// </summary>
public sealed class RecipeBook(string folder)
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly Dictionary<string, Recipe> recipes = Definitions.Read<Recipe>(folder, "recipe");

    public IEnumerable<(string Name, Recipe Recipe)> Groups =>
        recipes.Where(pair => char.IsUpper(pair.Key.TrimStart('_').FirstOrDefault())).Select(pair => (pair.Key, pair.Value));

    public Recipe this[RecipeName name] =>
        recipes.GetValueOrDefault(name.Text) ?? throw name.Error($"unknown recipe '{name.Text}'");

    /// <summary>Changes whenever the recipe, or one that it plays, does. A recipe that plays itself is an error.</summary>
    public string Fingerprint(Recipe recipe) => Fingerprint(recipe, []);

    private string Fingerprint(Recipe recipe, Recipe[] players)
    {
        var played = recipe.Layers.Values.Select(layer => layer?.Play).OfType<RecipeName>().Select(name =>
            players.Contains(this[name])
                ? throw name.Error($"'{name.Text}' plays itself")
                : Fingerprint(this[name], [.. players, recipe]));
        return Convert.ToHexString(SHA1.HashData(JsonSerializer.SerializeToUtf8Bytes((recipe, played.ToList()), WithFields)));
    }
}
