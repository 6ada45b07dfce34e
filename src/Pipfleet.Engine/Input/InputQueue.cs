using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Input;

/// <summary>
/// Carries the devices' reports into the game, one at a time and before any step, so that a press and a release
/// inside one frame are both seen.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly List<InputEvent> Applied = [];
    private static readonly HashSet<InputControl> Swallowed = [];

    public static event Action? BeforeUpdate;

    /// <summary>Raised for every real change, while the control still has its old value.</summary>
    public static event Action<InputEvent>? Arriving;

    /// <summary>This frame's changes, in order.</summary>
    public static IReadOnlyList<InputEvent> Events => Applied;

    /// <summary>Goes up whenever a device comes or goes.</summary>
    internal static int DeviceGeneration { get; private set; }

    public static void ReleaseAll()
    {
        foreach (var device in InputDevice.Connected)
            device.ReleaseAll();
    }

    internal static void Add(InputEvent change) => Pending.Enqueue(change);

    internal static void NoteDevicesChanged() => DeviceGeneration++;

    /// <summary>Hides a control from the actions and the UI until it is back at rest.</summary>
    internal static void Swallow(InputControl control) => Swallowed.Add(control);

    internal static void Run()
    {
        Applied.Clear();
        Guarded(BeforeUpdate);
        Mouse.Current.Scroll.Apply(Vector2.Zero);
        while (Pending.TryDequeue(out var change))
            Deliver(change);
        ActionSet.Update();
    }

    /// <summary>A listener that throws must not lose the rest of the frame's input.</summary>
    internal static void Guarded(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <inheritdoc cref="Guarded(Action?)"/>
    internal static void Guarded<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Deliver(InputEvent change)
    {
        var control = change.Control;
        if (control == Mouse.Current.Scroll)
            change = change with { Value = control.Value + change.Value };
        if (change.Value == Vector2.Zero)
            Swallowed.Remove(control);
        if (change.Value == control.Value || Swallowed.Contains(control))
            return;

        Guarded(Arriving, change);
        if (Swallowed.Contains(control))
            return;

        control.Apply(change.Value);
        change.Device.OnChanged(control);
        Applied.Add(change);
        ActionSet.Update();
    }
}
