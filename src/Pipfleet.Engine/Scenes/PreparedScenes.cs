using System.Runtime.ExceptionServices;
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Scenes;

/// <summary>
/// Scenes built ahead, in order, on a thread of their own, while the frames show something that reads no more content.
/// Each build holds <see cref="SceneLoader.Gate"/>. The first load to take one waits for them all, so that the frames
/// never run game code beside the thread; what the thread logged is written then, on the frame's thread.
/// </summary>
internal sealed class PreparedScenes(IReadOnlyList<string> names)
{
    private readonly Dictionary<string, IReadOnlyList<SceneObject>> built = [];
    private readonly Dictionary<string, Exception> failed = [];
    private readonly List<(LogLevel Level, string Message)> logged = [];
    private Thread? worker;

    public bool IsStarted => worker is not null;

    public void Start(Func<string, IReadOnlyList<SceneObject>> source)
    {
        worker = new Thread(() => BuildAll(source)) { IsBackground = true, Name = "Scene preparation" };
        worker.Start();
    }

    /// <summary>Hands over the roots built for the scene, once only; false if it was not prepared.</summary>
    /// <exception cref="Exception">The build failed as it did on the thread.</exception>
    public bool TryTake(string name, out IReadOnlyList<SceneObject> roots)
    {
        worker?.Join();
        Log.Pass(logged);
        if (failed.Remove(name, out var failure))
            ExceptionDispatchInfo.Throw(failure);
        return built.Remove(name, out roots!);
    }

    private void BuildAll(Func<string, IReadOnlyList<SceneObject>> source)
    {
        Log.HoldBack(logged);
        foreach (var name in names)
        {
            try
            {
                built[name] = source(name);
            }
            catch (Exception exception)
            {
                failed[name] = exception;
            }
        }

        Log.HoldBack(null);
    }
}
