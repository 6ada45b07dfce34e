using System.Reflection;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>All scenes, templates and data assets. Files are parsed when it opens; things are built when first asked for.</summary>
public static class ContentLibrary
{
    private static readonly Dictionary<string, string> SceneFiles = [];
    private static readonly Dictionary<string, ContentNode> IncludedFiles = [];
    private static readonly Dictionary<string, Type> Types = [];

    /// <summary>The content folders. A later one adds to the earlier ones, and replaces what it names again.</summary>
    public static IReadOnlyList<string> Roots { get; private set; } = [];

    public static IEnumerable<string> SceneNames => SceneFiles.Keys;

    public static IEnumerable<string> TemplateNames => Templates.ConcreteNames;

    public static IEnumerable<string> AssetNames => Assets.ConcreteNames;

    internal static ProjectNames Project { get; private set; } = new();

    internal static Catalogue Templates { get; } = new("template");

    internal static Catalogue Assets { get; } = new("asset");

    /// <summary>Call once. Content may name the classes of the engine and of <paramref name="game"/>.</summary>
    /// <exception cref="ContentException">Some files could not be read; the others are usable.</exception>
    public static void Open(Assembly game, params string[] roots)
    {
        Roots = roots;
        SceneLoader.Source = BuildScene;
        foreach (var type in typeof(Component).Assembly.GetExportedTypes().Concat(game.GetTypes()).OrderBy(type => !type.IsNested))
            Types[type.Name] = type;

        var errors = new ContentErrors();
        foreach (var root in roots)
        {
            if (Path.Combine(root, "project.yaml") is var project && File.Exists(project))
                errors.Attempt(() => Project = ContentFile.Read(project).As<ProjectNames>());
            Templates.AddFolder(Path.Combine(root, "templates"), errors);
            Assets.AddFolder(Path.Combine(root, "data"), errors);
            foreach (var path in FilesIn(Path.Combine(root, "scenes")))
                SceneFiles[Path.GetFileNameWithoutExtension(path)] = path;
        }

        (Layers.Names, SortingLayer.Names) = (Project.layers, Project.sortingLayers);
        errors.ThrowIfAny();
    }

    /// <summary>Builds a scene's root objects without bringing them to life.</summary>
    public static IReadOnlyList<SceneObject> BuildScene(string name)
    {
        lock (SceneLoader.Gate)
        {
            var builder = new ObjectBuilder();
            var roots = builder.AddRoots(SceneFile(name).Entries);
            builder.Finish();
            return roots;
        }
    }

    /// <summary>The YAML files below a folder, in an order that is the same on every machine.</summary>
    public static IEnumerable<string> FilesIn(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];

    internal static ContentNode SceneFile(string name) =>
        ContentFile.Read(SceneFiles.GetValueOrDefault(name) ?? throw new ContentException([$"There is no scene '{name}'"]));

    internal static Type TypeNamed(string name, Type kind, Place place) =>
        Types.GetValueOrDefault(name) is { IsAbstract: false } type && type.IsAssignableTo(kind)
            ? type
            : throw new ContentException(place, $"'{name}' is not a kind of {kind.Name}");

    internal static ContentNode Included(ContentNode path)
    {
        if (IncludedFiles.TryGetValue(path.Text, out var known))
            return known;

        var file = Roots.Select(root => Path.Combine(root, $"{path.Text}.yaml")).LastOrDefault(File.Exists);
        return IncludedFiles[path.Text] = ContentFile.Read(file ?? throw path.Error($"there is no file {path.Text}.yaml"));
    }
}
