namespace Pipfleet.Engine.Input;

/// <summary>The player's change to a binding, as it is stored. An empty member leaves the binding's own in force.</summary>
public sealed record BindingOverride(string Action, string Id, string Path, string Interactions = "", string Processors = "");
