using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Tools.Checks;

/// <summary>Every asset, template and scene that builds. The objects are dormant: they hold their authored values only.</summary>
public sealed class BuiltContent
{
    public BuiltContent(ContentErrors errors)
    {
        foreach (var name in ContentLibrary.AssetNames)
            errors.Attempt(() => Assets[name] = Resources.Load<Asset>(name)!);
        foreach (var name in ContentLibrary.TemplateNames)
            errors.Attempt(() => Templates[name] = Resources.Load<SceneObject>(name)!);
        foreach (var name in ContentLibrary.SceneNames)
            errors.Attempt(() => Scenes[name] = ContentLibrary.BuildScene(name));
    }

    public Dictionary<string, Asset> Assets { get; } = [];

    public Dictionary<string, SceneObject> Templates { get; } = [];

    public Dictionary<string, IReadOnlyList<SceneObject>> Scenes { get; } = [];

    /// <summary>The names of the scenes that ship, which leaves the test scenes out.</summary>
    public IEnumerable<string> ShippedScenes =>
        ContentLibrary.FilesIn(Path.Combine(ContentPaths.Root, "scenes")).Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>The components of a type in the scenes that ship.</summary>
    public IEnumerable<T> Placed<T>()
        where T : class =>
        ShippedScenes.SelectMany(scene => Scenes.GetValueOrDefault(scene) ?? []).SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));
}
