namespace Pipfleet.Game;

/// <summary>Shows a piece of the interface only while one family of devices is in use.</summary>
public sealed class InputDeviceUIVisibility : Component
{
    private readonly Dictionary<CanvasGroup, CanvasGroupState> childCanvasGroupStates = [];

    [Authored] private InputDeviceType visibleWhen = InputDeviceType.Touch;

    /// <summary>What is shown for a gamepad is shown for keyboard and mouse too.</summary>
    [Authored] private bool showForKeyboardMouse;

    [Authored] private bool invert;
    [Authored] private bool controlInteractable = true;

    /// <summary>Also hides the groups below that ignore their parents.</summary>
    [Authored] private bool forceIgnoredChildCanvasGroups;

    [Authored] private CanvasGroup canvasGroup = null!;

    private bool Matches => visibleWhen == InputDeviceType.All || visibleWhen == DeviceManager.CurrentDevice
        || (visibleWhen == InputDeviceType.Gamepad && showForKeyboardMouse && DeviceManager.IsKeyboard);

    protected override void OnCreated() => canvasGroup ??= this.Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    protected override void OnEnabled()
    {
        DeviceManager.ChangedSettings += Refresh;
        Refresh();
    }

    // The first family is chosen without a notice, perhaps after this object was enabled.
    protected override void OnStarted() => Refresh();

    protected override void OnDisabled() => DeviceManager.ChangedSettings -= Refresh;

    private void Refresh()
    {
        var visible = Matches != invert;
        Apply(canvasGroup, visible ? new CanvasGroupState(1f, true, true) : default);
        if (!forceIgnoredChildCanvasGroups)
            return;

        foreach (var child in this.GetAllInChildren<CanvasGroup>(includeInactive: true))
        {
            if (child == canvasGroup || !child.IgnoreParentGroups)
                continue;

            if (!visible)
            {
                childCanvasGroupStates.TryAdd(child, new CanvasGroupState(child.Alpha, child.Interactable, child.BlocksRaycasts));
                Apply(child, default);
            }
            else if (childCanvasGroupStates.Remove(child, out var captured))
                Apply(child, captured);
        }
    }

    private void Apply(CanvasGroup group, CanvasGroupState state)
    {
        group.Alpha = state.Alpha;
        if (controlInteractable)
            (group.Interactable, group.BlocksRaycasts) = (state.Interactable, state.BlocksRaycasts);
    }

    private readonly record struct CanvasGroupState(float Alpha, bool Interactable, bool BlocksRaycasts);
}
