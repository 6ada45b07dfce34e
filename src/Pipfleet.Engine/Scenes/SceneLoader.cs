using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Scenes;

/// <summary>The loaded scenes, and the loads under way.</summary>
public static class SceneLoader
{
    private static readonly List<Scene> Scenes = [new("")];
    private static readonly List<SceneLoad> Loads = [];

    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The scene last loaded alone. New objects without a parent join it.</summary>
    public static Scene Main => Scenes[0];

    /// <summary>Builds a scene's root objects, dormant.</summary>
    internal static Func<string, IReadOnlyList<SceneObject>> Source { get; set; } = _ => [];

    public static Scene? Find(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>Unless <paramref name="additive"/>, the scene replaces all others as it comes to life.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        Loads.Add(load);
        return load;
    }

    internal static void Run()
    {
        for (int i = 0, count = Loads.Count; i < count; i++)
        {
            var load = Loads[i];
            if (load.Built is null)
                load.Built = Build(load.Name);
            else if (load.AllowActivation)
                Activate(load, load.Built);
        }

        Loads.RemoveAll(load => load.IsDone);
    }

    private static IReadOnlyList<SceneObject> Build(string name)
    {
        try
        {
            return Source(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, name);
            return [];
        }
    }

    private static void Activate(SceneLoad load, IReadOnlyList<SceneObject> roots)
    {
        if (!load.Additive)
        {
            foreach (var root in Scenes.SelectMany(old => old.Roots).ToArray())
                root.Remove();
            Scenes.Clear();
        }

        var scene = new Scene(load.Name);
        Scenes.Add(scene);
        foreach (var root in roots)
            root.JoinRoots(scene);
        foreach (var root in roots)
            root.Refresh();
        load.IsDone = true;
    }
}
