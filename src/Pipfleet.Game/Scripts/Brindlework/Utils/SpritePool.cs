/*
 * Looks up a list of sprites when it is built and keeps them in a dictionary by file name. More
 * can be added later, from the same folder or another. Names whose sprite was not found stay in
 * the dictionary with a null, so that CheckNull can list them.
 */
namespace Pipfleet.Game;

/// <summary>Sprites by name, from one folder of the art.</summary>
public class SpritePool
{
    private readonly string filePath;
    private readonly string? defaultSpriteName;

    public SpritePool(string path, IReadOnlyList<string> fileNames)
    {
        // Must be set before Add, which reads it to build the paths.
        filePath = path;
        Add(fileNames);
        defaultSpriteName = fileNames.FirstOrDefault();
    }

    public Dictionary<string, Sprite?> Icons { get; } = [];

    /// <summary>The first sprite named, if any was.</summary>
    public Sprite? Default => defaultSpriteName is null ? null : Get(defaultSpriteName);

    public List<string> idsInOrder => [.. Icons.Keys];

    public void Add(IEnumerable<string> fileNames) => Add(filePath, fileNames);

    public void Add(string path, IEnumerable<string> fileNames)
    {
        foreach (var name in fileNames)
            Icons[name] = Sprite.Find(path + name);
    }

    public Sprite? Get(string id)
    {
        // The message is only for names that were never added. A name whose sprite is missing
        // gives null without a word.
        if (!Icons.TryGetValue(id, out var sprite))
            Log.Info($"Sprite pool doesn't contains entry for id {id}");
        return sprite;
    }

    /// <summary>
    /// Counts in the order of the dictionary, as idsInOrder does. An index out of range gives null.
    /// </summary>
    public Sprite? Get(int index) => Icons.Values.ElementAtOrDefault(index);

    public void CheckNull()
    {
        foreach (var (id, _) in Icons.Where(icon => icon.Value is null))
            Log.Info($"Sprite {id} is missing (null) at {filePath}");
    }

    public override string ToString() => "SpritePool:Icons contains:" + string.Concat(Icons.Select(icon => $"\n{icon.Key} = {icon.Value}"));
}
