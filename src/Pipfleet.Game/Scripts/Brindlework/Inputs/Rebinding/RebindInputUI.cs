/*
 * StartInteractiveRebind finds the row's binding by id and passes it, or a composite's parts, to
 * Rebind, which disables the action and waits for a control. Completed or cancelled, the operation
 * ends in StopRebind, which enables the action again and restores the label. Enabled rows register
 * in a static list, through which the reset and cancel methods reach them. Binding changes made
 * elsewhere arrive through ActionSet.BindingsChanged.
 */
namespace Pipfleet.Game;

/// <summary>
/// A row of the custom controls: shows one binding, and on request waits for a new control for it. Only gamepad rows are
/// offered. Nothing checks for conflicts, so one button may end up doing several things.
/// </summary>
public sealed class RebindInputUI : Component
{
    private const string EscapeKey = "<Keyboard>/escape";

    /// <summary>
    /// Controls that a rebind won't accept.
    /// </summary>
    private static readonly string[] s_ExculdedKeyboardInputs = ["<Keyboard>/anyKey", EscapeKey, "<Gamepad>/start"];
    private static readonly List<RebindInputUI> s_RebindActionUIs = [];

    /// <summary>As Gameplay/Dash.</summary>
    [Authored] private string m_Action = "";

    [Authored] private string m_BindingId = "";
    [Authored] private Label? m_BindingText;

    /// <summary>
    /// Set only while the row waits for a control, which is what IsRebinding reports.
    /// </summary>
    private Rebinding? m_RebindOperation;

    public event InteractiveRebindEvent? RebindStarted;
    public event InteractiveRebindEvent? RebindStopped;

    [Authored] public InputDeviceType Device { get; private set; } = InputDeviceType.Gamepad;

    public InputAction? InputAction => PlayerInputs.Controls?.FindAction(m_Action);

    public bool IsRebinding => m_RebindOperation is not null;

    public static void ResetAllBindingsToDefault()
    {
        // Only enabled rows are listed, so with none there is nothing to reset or save.
        if (s_RebindActionUIs.Count == 0)
            return;

        s_RebindActionUIs.ForEach(row => row.ResetBindingToDefault());
        SaveBindings();
    }

    public static void CancelAllRebinds()
    {
        // Walks a copy, because handlers run by a cancel may disable a row and change the list,
        // which would make the loop throw.
        foreach (var row in s_RebindActionUIs.ToArray())
            row.CancelRebind();
    }

    /// <summary>A composite asks for its parts one after the other.</summary>
    public void StartInteractiveRebind()
    {
        // An empty result covers a missing action, id or binding, so beyond this check InputAction
        // isn't null.
        if (OwnBindings() is { Length: > 0 } bindings)
            Rebind(InputAction!, bindings);
    }

    /// <summary>Does not save.</summary>
    public void ResetBindingToDefault()
    {
        foreach (var binding in OwnBindings())
            InputAction!.SetOverride(binding, null);
    }

    public void CancelRebind() => m_RebindOperation?.Cancel();

    protected override void OnEnabled()
    {
        if (Device == InputDeviceType.KeyboardMouse)
        {
            // Leaves before registering. OnDisabled copes with that, as removing an absent row or
            // handler does nothing.
            SceneObject.SetActive(false);
            return;
        }

        s_RebindActionUIs.Add(this);
        ActionSet.BindingsChanged += OnBindingsChanged;
        UpdateBindingDisplay();
    }

    protected override void OnDisabled()
    {
        // A pending rebind has its action disabled, and the cancel is what enables it again.
        CancelRebind();
        s_RebindActionUIs.Remove(this);
        ActionSet.BindingsChanged -= OnBindingsChanged;
    }

    private static void SaveBindings()
    {
        PlayerInputs.SaveCustomControls();
        DeviceManager.InputRebinded();
    }

    private int IndexIn(InputAction action) => action.Bindings.ToList().FindIndex(binding => binding.Id == m_BindingId);

    private InputBinding[] OwnBindings()
    {
        if (InputAction is not { } action || m_BindingId == "")
            return [];

        var index = IndexIn(action);
        // A composite yields its parts without itself, since those are what the player can press.
        if (index >= 0)
            return action.Bindings[index].IsComposite ? [.. action.PartsOf(index)] : [action.Bindings[index]];

        Log.Error($"Cannot find binding with ID '{m_BindingId}' on '{action}'", this);
        return [];
    }

    private void Rebind(InputAction action, InputBinding[] bindings)
    {
        // Keeps a single row listening. It must precede Disable: cancelling a rebind of the same
        // action enables that action again.
        CancelAllRebinds();
        action.Disable();
        m_RebindOperation = new Rebinding(action, bindings[0])
        {
            DevicePath = Device == InputDeviceType.Gamepad ? "<Gamepad>" : "<Keyboard>",
            CancelPath = EscapeKey,
            ExcludedPaths = s_ExculdedKeyboardInputs,
            Canceled = () => StopRebind(action),
            Completed = () =>
            {
                // Clears the finished operation first, so that CancelAllRebinds in the next call
                // doesn't cancel it.
                StopRebind(action);
                // Of four parts, the first is done now and the other three go on to the next call.
                // SaveBindings runs after each part, so cancelling a later one keeps those already
                // chosen.
                if (bindings.Length > 1)
                    Rebind(action, bindings[1..]);
                SaveBindings();
            },
        };
        m_BindingText?.Text = Loc.Get("Menu/Options/Waiting");
        // Raised before Start, so listeners are ready before any control can be picked.
        RebindStarted?.Invoke(this, m_RebindOperation);
        m_RebindOperation.Start();
    }

    private void StopRebind(InputAction action)
    {
        action.Enable();
        // The operation is cleared only after this, as listeners receive it; they still see
        // IsRebinding as true.
        RebindStopped?.Invoke(this, m_RebindOperation!);
        m_RebindOperation = null;
        UpdateBindingDisplay();
    }

    private void OnBindingsChanged(InputAction action)
    {
        if (action == InputAction)
            UpdateBindingDisplay();
    }

    /// <summary>
    /// The label goes blank when the action or the binding can't be found.
    /// </summary>
    private void UpdateBindingDisplay() =>
        m_BindingText?.Text = InputAction is { } action && IndexIn(action) is >= 0 and var index ? action.DisplayText(index) : "";
}
