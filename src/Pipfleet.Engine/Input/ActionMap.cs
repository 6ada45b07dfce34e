/*
 * Joins named actions to their bindings as it is built, so that each action knows its map and can
 * be looked up by name.
 */
namespace Pipfleet.Engine.Input;

public sealed class ActionMap
{
    public ActionMap(string name, IReadOnlyList<InputAction> actions, IReadOnlyList<InputBinding> bindings)
    {
        Name = name;
        Actions = actions;
        Bindings = bindings;
        foreach (var action in actions)
        {
            action.Map = this;
            // The order is kept, because a composite's parts are found as the bindings that
            // directly follow its head.
            action.Bindings = [.. bindings.Where(binding => binding.Action == action.Name)];
        }
    }

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions { get; }
    public IReadOnlyList<InputBinding> Bindings { get; }

    /// <exception cref="KeyNotFoundException"/>
    public InputAction this[string name] =>
        Actions.FirstOrDefault(action => action.Name == name) ?? throw new KeyNotFoundException($"No action {Name}/{name}");
}
