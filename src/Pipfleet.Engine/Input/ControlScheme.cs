namespace Pipfleet.Engine.Input;

/// <summary>Names the bindings that belong together. Schemes only describe: every binding is always live.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<ControlScheme.Requirement> Devices)
{
    public sealed record Requirement(string DevicePath, bool IsOptional);
}
