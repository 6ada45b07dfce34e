using System.Text.Json;
using System.Text.Json.Serialization;
using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Input;

/// <summary>Maps of actions. Nothing is consumed: one press reaches every enabled action that is bound to it.</summary>
public sealed class ActionSet : IDisposable
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static InputAction[] live = [];

    /// <summary>An action now listens to other controls than before.</summary>
    public static event Action<InputAction>? BindingsChanged;

    public required IReadOnlyList<ActionMap> Maps { get; init; }
    public IReadOnlyList<ControlScheme> ControlSchemes { get; init; } = [];

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>Builds a set, with every action disabled, from its definition in JSON.</summary>
    public static ActionSet Parse(string json)
    {
        var set = JsonSerializer.Deserialize<ActionSet>(json, Format)!;
        live = [.. live, .. set.Actions];
        return set;
    }

    /// <summary>By id, by Map/Action, or by its name alone.</summary>
    public InputAction? FindAction(string nameOrId) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId || action.ToString() == nameOrId);

    /// <summary>Empty when no binding is overridden.</summary>
    public string SaveOverrides()
    {
        var overrides = Bindings.Select(binding => binding.Override).OfType<BindingOverride>().ToList();
        return overrides.Count == 0 ? "" : JsonSerializer.Serialize(new StoredOverrides(overrides), Format);
    }

    /// <summary>Replaces all overrides. Whatever cannot be understood is passed over with a warning.</summary>
    public void LoadOverrides(string text)
    {
        foreach (var binding in Bindings)
            binding.SetOverride(null);

        foreach (var stored in Decode(text))
        {
            if (Bindings.FirstOrDefault(binding => binding.Id == stored?.Id) is not { } binding)
                Log.Warning($"No binding has the id '{stored?.Id}'; its override is skipped");
            else if (stored!.Path is { Length: > 0 } path && !InputDevice.Names(path))
                Log.Warning($"No control is at '{path}', so {binding.Action} keeps its own");
            else
                binding.SetOverride(stored);
        }
    }

    public void Dispose()
    {
        foreach (var action in Actions)
            action.Disable();
        live = [.. live.Except(Actions)];
    }

    internal static void NoteBindingsChanged(InputAction action) => BindingsChanged?.Invoke(action);

    /// <summary>Every value is fresh before any action starts, and every action starts before any performs.</summary>
    internal static void Update()
    {
        var actions = live;
        foreach (var action in actions)
            action.Sample();
        foreach (var action in actions)
            action.Begin();
        foreach (var action in actions)
            action.Continue();
    }

    private static List<BindingOverride> Decode(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<StoredOverrides>(text, Format)?.Bindings ?? throw new JsonException("No bindings");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored bindings cannot be read, so the defaults apply: {exception.Message}");
            return [];
        }
    }

    private sealed record StoredOverrides(List<BindingOverride>? Bindings);
}
