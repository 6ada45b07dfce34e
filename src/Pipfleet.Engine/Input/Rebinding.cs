namespace Pipfleet.Engine.Input;

/// <summary>
/// Waits for the player to work a control of the right kind, and binds it. The press that answers, or cancels,
/// reaches no action, so that binding the back button does not also leave the menu.
/// </summary>
public sealed class Rebinding(InputAction action, InputBinding binding)
{
    private bool running;

    public required string DevicePath { get; init; }
    public required string CancelPath { get; init; }
    public IReadOnlyList<string> ExcludedPaths { get; init; } = [];
    public required Action Completed { get; init; }
    public required Action Canceled { get; init; }

    private bool WantsButton => binding.IsPartOfComposite || action.ExpectedControlType == "Button";

    public void Start()
    {
        running = true;
        InputQueue.Arriving += Consider;
    }

    public void Cancel() => Finish(Canceled);

    private void Consider(InputEvent change)
    {
        var control = change.Control;
        if (change.Magnitude < InputControl.PressPoint || control.Value.Length() >= InputControl.PressPoint)
            return;

        if (control.Path == CancelPath)
        {
            Swallow(control);
            Cancel();
        }
        else if (control.IsButton == WantsButton && change.Device.Path == DevicePath && !ExcludedPaths.Contains(control.Path))
        {
            Swallow(control);
            action.SetOverride(binding, control.Path);
            Finish(Completed);
        }
    }

    private static void Swallow(InputControl control)
    {
        control.Apply(Vector2.Zero);
        InputQueue.Swallow(control);
    }

    private void Finish(Action outcome)
    {
        if (!running)
            return;

        running = false;
        InputQueue.Arriving -= Consider;
        outcome();
    }
}
