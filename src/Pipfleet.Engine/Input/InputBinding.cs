/*
 * Turns a path into live controls and reads them as one value. Read looks the controls up again
 * whenever the device generation differs from the one last seen, and SetOverride forces the same
 * by resetting that mark. The dead zone and hold time are parsed in that step too, so after an
 * override HoldSeconds stays old until the next Read.
 */
using System.Text.Json.Serialization;

namespace Pipfleet.Engine.Input;

/// <summary>Ties an action to the controls at a path. A composite's head has no controls: its parts follow it in the list.</summary>
public sealed class InputBinding
{
    private InputControl[] controls = [];
    /// <summary>
    /// The generation of the last lookup. Generations count up from 0, so -1 matches none and the
    /// next Read resolves.
    /// </summary>
    private int resolvedAt = -1;
    private float deadZone;

    public string Name { get; init; } = "";
    public required string Id { get; init; }
    public required string Path { get; init; }
    public string Interactions { get; init; } = "";
    public string Processors { get; init; } = "";
    public string Groups { get; init; } = "";
    public required string Action { get; init; }
    public bool IsComposite { get; init; }
    public bool IsPartOfComposite { get; init; }

    [JsonIgnore]
    public BindingOverride? Override { get; private set; }

    public string EffectivePath => Either(Override?.Path, Path);

    internal float HoldSeconds { get; private set; }

    /// <summary>The strongest of its controls, so that two pads, or ten fingers, act as one.</summary>
    internal Vector2 Read()
    {
        if (resolvedAt != InputQueue.DeviceGeneration)
            Resolve();

        var strongest = Vector2.Zero;
        foreach (var control in controls)
        {
            // Checked on each read, not in Resolve, so a change of the reserved pad needs no new
            // lookup.
            if (control.Device != Gamepad.Reserved && control.Value.LengthSquared() > strongest.LengthSquared())
                strongest = control.Value;
        }

        return deadZone > 0f ? Modifiers.DeadZone(strongest, deadZone) : strongest;
    }

    internal void SetOverride(BindingOverride? replacement)
    {
        Override = replacement;
        resolvedAt = -1;
    }

    /// <summary>
    /// An empty override counts as none, so path, processors and interactions each fall back on
    /// their own.
    /// </summary>
    private static string Either(string? replacement, string own) => string.IsNullOrEmpty(replacement) ? own : replacement;

    private void Resolve()
    {
        resolvedAt = InputQueue.DeviceGeneration;
        controls = InputDevice.Resolve(EffectivePath);
        deadZone = Modifiers.DeadZoneOf(Either(Override?.Processors, Processors));
        HoldSeconds = Modifiers.HoldSeconds(Either(Override?.Interactions, Interactions));
    }
}
