using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>Templates and assets by name. Each is built once and shared.</summary>
public static class Resources
{
    private static readonly Dictionary<string, SceneObject> Templates = [];
    private static readonly Dictionary<string, Asset> Assets = [];

    /// <summary>
    /// An asset, a template (as its root object or a component on that), or a value with a notation of its own, such as a
    /// sprite. Null if nothing of that type has the name.
    /// </summary>
    /// <exception cref="ContentException">The thing exists, but has mistakes.</exception>
    public static T? Load<T>(string name)
        where T : class
    {
        lock (SceneLoader.Gate)
            return Find<T>(name);
    }

    /// <summary>Every template or asset of that type whose name begins with <paramref name="prefix"/>.</summary>
    public static T[] LoadAll<T>(string prefix)
        where T : class =>
    [
        .. (typeof(T).IsAssignableTo(typeof(Asset)) ? ContentLibrary.AssetNames : ContentLibrary.TemplateNames)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(Load<T>)
            .OfType<T>(),
    ];

    private static T? Find<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(SceneObject))
            return Template(name) as T;
        if (typeof(T).IsAssignableTo(typeof(Component)))
            return Template(name)?.Get<T>();
        if (!ValueReader.HasNotation(typeof(T)) || ContentLibrary.Assets.Find(name) is not null)
            return Asset(name) as T;

        try
        {
            return new ScalarNode(name, default, quoted: true).As<T>();
        }
        catch (ContentException)
        {
            return null;
        }
    }

    internal static SceneObject? Template(string name)
    {
        if (Templates.TryGetValue(name, out var known) || ContentLibrary.Templates.Find(name) is not { } definition)
            return known;

        var builder = new ObjectBuilder();
        var root = builder.AddRoots([definition with { Key = name[(name.LastIndexOf('/') + 1)..] }]).FirstOrDefault();
        return Complete(Templates, name, root, builder.Finish);
    }

    internal static Asset? Asset(string name)
    {
        if (Assets.TryGetValue(name, out var known) || ContentLibrary.Assets.Find(name) is not { } definition)
            return known;

        var values = AssetValues(definition.Value);
        var type = ContentLibrary.TypeNamed(values["class"]?.Text ?? name, typeof(Asset), definition.Place);
        var asset = (Asset)Activator.CreateInstance(type)!;
        asset.Name = name;
        return Complete(Assets, name, asset, () => new ValueReader(null).Bind(values, asset));
    }

    /// <summary>An asset's own values laid over those it inherits, with its parameters filled in.</summary>
    internal static ContentNode AssetValues(ContentNode definition) => ContentLibrary.Assets.Values(definition);

    // The thing is on the shelf before its values are read, so that two of them may refer to each other.
    private static T? Complete<T>(Dictionary<string, T> shelf, string name, T? thing, Action readValues)
    {
        try
        {
            if (thing is not null)
                shelf[name] = thing;
            readValues();
            return thing;
        }
        catch (ContentException)
        {
            shelf.Remove(name);
            throw;
        }
    }
}
