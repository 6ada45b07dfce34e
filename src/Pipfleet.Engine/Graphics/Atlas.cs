using System.Text.Json;
using Pipfleet.Engine.Content;

namespace Pipfleet.Engine.Graphics;

/// <summary>The baked sprites. Each folder of art has an index of its own, and pages that load when first drawn.</summary>
public static class Atlas
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static Dictionary<string, Sprite>? sprites;

    public static string Folder => Path.Combine(ContentPaths.Baked, "art");

    /// <summary>Read once, though a scene may be built on another thread: each page must have one texture.</summary>
    public static IReadOnlyDictionary<string, Sprite> Sprites => LazyInitializer.EnsureInitialized(ref sprites, ReadAll);

    public static void WriteIndex(string path, IEnumerable<AtlasEntry> entries) =>
        File.WriteAllText(path, JsonSerializer.Serialize(entries, Json));

    private static Dictionary<string, Sprite> ReadAll()
    {
        var sprites = new Dictionary<string, Sprite>();
        var entries = (Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.json") : [])
            .SelectMany(index => JsonSerializer.Deserialize<AtlasEntry[]>(File.ReadAllText(index), Json)!);
        foreach (var page in entries.GroupBy(entry => entry.Page))
        {
            var texture = new Texture(Path.Combine(Folder, page.Key));
            foreach (var entry in page)
                sprites[entry.Name] = new Sprite(entry, texture);
        }

        return sprites;
    }
}
