using System.Text.Json.Serialization;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Input;

/// <summary>Something the player can do, whichever control does it. It follows its most strongly worked binding.</summary>
public sealed class InputAction
{
    /// <summary>Lower than the press point, so that a trigger resting half-way does not chatter.</summary>
    private const float ReleasePoint = 0.375f;

    private readonly float ownHoldSeconds;
    private Phase phase;
    private float holdSeconds;
    private float pressedAt = float.NaN;
    private bool changed;

    public event Action<InputAction>? Started;
    public event Action<InputAction>? Performed;
    public event Action<InputAction>? Canceled;

    private enum Phase
    {
        Waiting,
        Started,
        Performed,

        /// <summary>The control is still down, but this press is over or was made before the action listened.</summary>
        Spent,
    }

    public required string Name { get; init; }
    public required string Id { get; init; }
    public ActionKind Type { get; init; }
    public string ExpectedControlType { get; init; } = "";

    public string Interactions
    {
        get;
        init => ownHoldSeconds = Modifiers.HoldSeconds(field = value);
    } = "";

    /// <summary>Whether a control that is already held when the action is enabled starts it.</summary>
    public bool InitialStateCheck { get; init; }

    [JsonIgnore]
    public ActionMap Map { get; internal set; } = null!;

    [JsonIgnore]
    public IReadOnlyList<InputBinding> Bindings { get; internal set; } = [];

    public bool Enabled { get; private set; }

    /// <summary>Zero while the action is disabled.</summary>
    public Vector2 Vector { get; private set; }

    /// <summary>A button's travel from 0 to 1, or the length of <see cref="Vector"/>.</summary>
    public float Value => Vector.Length();

    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        Vector = InitialStateCheck ? Vector2.Zero : Read();
        phase = Vector == Vector2.Zero ? Phase.Waiting : Phase.Spent;
        pressedAt = Value >= ReleasePoint ? Time.UnscaledNow : float.NaN;
    }

    public void Disable()
    {
        Enabled = false;
        Vector = Vector2.Zero;
        End(Phase.Waiting);
    }

    /// <summary>The parts that follow the composite head at <paramref name="index"/>; none for any other binding.</summary>
    public IEnumerable<InputBinding> PartsOf(int index) =>
        Bindings[index].IsComposite ? Bindings.Skip(index + 1).TakeWhile(binding => binding.IsPartOfComposite) : [];

    public string DisplayText(int index) => Bindings[index].IsComposite
        ? string.Join(" / ", PartsOf(index).Select(part => InputControl.Describe(part.EffectivePath)))
        : InputControl.Describe(Bindings[index].EffectivePath);

    /// <summary>Points a binding at another control, or back at its own if <paramref name="path"/> is null.</summary>
    public void SetOverride(InputBinding binding, string? path)
    {
        binding.SetOverride(path is null ? null : new BindingOverride(ToString(), binding.Id, path));
        ActionSet.NoteBindingsChanged(this);
    }

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void Sample()
    {
        var value = Enabled ? Read() : Vector2.Zero;
        changed = value != Vector;
        Vector = value;
    }

    internal void Begin()
    {
        if (Type == ActionKind.PassThrough || phase != Phase.Waiting || Vector == Vector2.Zero)
            return;

        phase = Phase.Started;
        Raise(Started);
    }

    internal void Continue()
    {
        if (Type == ActionKind.PassThrough)
        {
            if (changed)
                Raise(Performed);
        }
        else if (Vector == Vector2.Zero)
            End(Phase.Waiting);
        else if (Type == ActionKind.Button)
            ContinuePress();
        else if (changed)
            Raise(Performed);
    }

    private void ContinuePress()
    {
        if (Value < ReleasePoint)
        {
            pressedAt = float.NaN;
            if (phase == Phase.Performed)
                End(Phase.Spent);
        }
        else if (Value >= InputControl.PressPoint && float.IsNaN(pressedAt))
        {
            pressedAt = Time.UnscaledNow;
            if (phase == Phase.Spent)
                Restart();
        }

        if (phase == Phase.Started && Time.UnscaledNow - pressedAt >= holdSeconds)
        {
            phase = Phase.Performed;
            Raise(Performed);
        }
    }

    /// <summary>A trigger that is squeezed again without having been let go all the way.</summary>
    private void Restart()
    {
        phase = Phase.Waiting;
        Begin();
    }

    private void End(Phase next)
    {
        var wasRunning = phase is Phase.Started or Phase.Performed;
        phase = next;
        pressedAt = float.NaN;
        if (wasRunning)
            Raise(Canceled);
    }

    private void Raise(Action<InputAction>? listeners)
    {
        if (listeners is not null)
            InputQueue.Guarded(listeners, this);
    }

    private Vector2 Read()
    {
        var strongest = Vector2.Zero;
        for (var i = 0; i < Bindings.Count; i++)
        {
            var binding = Bindings[i];
            var value = binding.IsComposite ? ReadComposite(i) : binding.IsPartOfComposite ? Vector2.Zero : binding.Read();
            if (value.LengthSquared() <= strongest.LengthSquared())
                continue;

            strongest = value;
            holdSeconds = binding.HoldSeconds > 0f ? binding.HoldSeconds : ownHoldSeconds;
        }

        return strongest;
    }

    private Vector2 ReadComposite(int head) =>
        new Vector2(Held(head, "right") - Held(head, "left"), Held(head, "up") - Held(head, "down")).Normalized();

    private float Held(int head, string part)
    {
        for (var i = head + 1; i < Bindings.Count && Bindings[i].IsPartOfComposite; i++)
        {
            if (Bindings[i].Name == part && Bindings[i].Read().X >= InputControl.PressPoint)
                return 1f;
        }

        return 0f;
    }
}
