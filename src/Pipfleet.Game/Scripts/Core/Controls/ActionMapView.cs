/*
 * Connects objects that implement a callback interface to the actions of one map. Handlers are
 * found by reflection from the action's name, and the registered list keeps an object from being
 * hooked twice or unhooked when it never was.
 */
namespace Pipfleet.Game;

/// <summary>Typed access to one map. A callback set has a handler named On and the action's name for each of its actions.</summary>
public abstract class ActionMapView<TCallbacks>(ActionMap map)
    where TCallbacks : class
{
    private readonly List<TCallbacks> registered = [];

    /// <summary>
    /// True as soon as a single action is enabled, even if the others are not.
    /// </summary>
    public bool Enabled => map.Actions.Any(action => action.Enabled);

    public static implicit operator ActionMap(ActionMapView<TCallbacks> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable()
    {
        foreach (var action in map.Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in map.Actions)
            action.Disable();
    }

    public void AddCallbacks(TCallbacks? callbacks)
    {
        if (callbacks is null || registered.Contains(callbacks))
            return;

        registered.Add(callbacks);
        foreach (var action in map.Actions)
        {
            // One handler serves all three phases, so it has to tell them apart from the action it
            // receives.
            var handler = HandlerOf(callbacks, action);
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TCallbacks callbacks)
    {
        if (!registered.Remove(callbacks))
            return;

        foreach (var action in map.Actions)
        {
            // A newly made delegate equals the one added earlier, having the same method and
            // target, so the removal finds it.
            var handler = HandlerOf(callbacks, action);
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    public void SetCallbacks(TCallbacks? callbacks)
    {
        // Iterates over a copy because RemoveCallbacks changes the list.
        foreach (var old in registered.ToArray())
            RemoveCallbacks(old);
        AddCallbacks(callbacks);
    }

    private static Action<InputAction> HandlerOf(TCallbacks callbacks, InputAction action) =>
        typeof(TCallbacks).GetMethod("On" + action.Name)!.CreateDelegate<Action<InputAction>>(callbacks);
}
