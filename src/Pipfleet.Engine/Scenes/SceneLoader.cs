using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Scenes;

/// <summary>The loaded scenes, and the loads under way.</summary>
public static class SceneLoader
{
    private static readonly List<Scene> Scenes = [new("")];
    private static readonly List<SceneLoad> Loads = [];
    private static PreparedScenes? prepared;

    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The scene last loaded alone. New objects without a parent join it.</summary>
    public static Scene Main => Scenes[0];

    /// <summary>Builds a scene's root objects, dormant.</summary>
    internal static Func<string, IReadOnlyList<SceneObject>> Source { get; set; } = _ => [];

    /// <summary>Held by whoever reads content or builds from it, so that a scene may be prepared on another thread.</summary>
    internal static Lock Gate { get; } = new();

    public static Scene? Find(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>Unless <paramref name="additive"/>, the scene replaces all others as it comes to life.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        Loads.Add(load);
        return load;
    }

    /// <summary>
    /// Builds these scenes, in order, on another thread, for loads yet to be asked for. The thread begins a frame after the
    /// loads under way are done. It suits a time when the frames show something that was loaded already: content read in
    /// the meantime waits for the thread, and so does the first load that takes one of the builds. A load of a scene that
    /// was not prepared builds it in its frame, as ever.
    /// </summary>
    public static void Prepare(params string[] names) => prepared = new PreparedScenes(names);

    internal static void Run()
    {
        // A frame after the last load, so that the new scene's first steps have read what they need.
        if (Loads.Count == 0 && prepared is { IsStarted: false } waiting)
            waiting.Start(Source);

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
            return prepared is { IsStarted: true } && prepared.TryTake(name, out var roots) ? roots : Source(name);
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
