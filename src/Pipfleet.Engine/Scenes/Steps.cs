/*
 * Keeps one StepList per step, which Join and Leave update, and starts waiting components before
 * it runs a step.
 */
namespace Pipfleet.Engine.Scenes;

/// <summary>Runs the physics, frame and late steps of all running components.</summary>
internal static class Steps
{
    /// <summary>
    /// Run indexes this by the callback's number, so the order must match those numbers.
    /// </summary>
    private static readonly StepList[] Lists = [new(Callback.PhysicsStep), new(Callback.Frame), new(Callback.LateFrame)];
    private static readonly Queue<Component> Unstarted = new();

    public static void Join(Component component, bool started)
    {
        if (!started)
            Unstarted.Enqueue(component);
        foreach (var list in Lists)
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in Lists)
            list.Remove(component);
    }

    public static void Run(Callback step)
    {
        // The queue is drained live, so components that join during a Start are started here too.
        while (Unstarted.TryDequeue(out var component))
            component.Start();
        Lists[(int)step].Run();
    }
}
