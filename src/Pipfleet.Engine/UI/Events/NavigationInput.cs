using Pipfleet.Engine.Input;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.UI;

/// <summary>Moves and submits the selection with the keyboard and the gamepad.</summary>
internal static class NavigationInput
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.09f;
    private const float StickThreshold = 0.55f;

    private static readonly string[] SubmitNames = ["enter", "numpadEnter", "space", "buttonSouth"];

    // In the order of MoveDirection.
    private static readonly string[][] MoveNames =
        [["leftArrow", "a", "dpad/left"], ["upArrow", "w", "dpad/up"], ["rightArrow", "d", "dpad/right"],
            ["downArrow", "s", "dpad/down"]];

    private static MoveDirection? held;
    private static float untilRepeat;

    /// <summary>A direction held since before anything was selected, such as a key the ship was flying with.</summary>
    private static MoveDirection? heldBeforeSelection;

    /// <param name="target">
    /// What was selected before the frame's input, so that the press that opens a menu does not work it.
    /// </param>
    public static void Run(Selectable? target)
    {
        var direction = Direction(control => control.WasPressedThisFrame);
        var isFresh = direction is not null;
        direction ??= Direction(control => control.IsPressed) ?? StickDirection();
        isFresh |= direction != held;
        held = direction;
        untilRepeat = isFresh ? RepeatDelay : untilRepeat - Time.UnscaledDelta;
        if (target is not { IsActiveAndEnabled: true } || target != EventSystem.Selected)
        {
            heldBeforeSelection = direction;
            return;
        }

        // It works the menu only once it has been let go and pressed again.
        if (direction != heldBeforeSelection)
            heldBeforeSelection = null;

        if (Any(SubmitNames, control => control.WasPressedThisFrame))
        {
            EventSystem.Tell(target, widget => widget.OnSubmit());
        }
        else if (direction is { } way && way != heldBeforeSelection && (isFresh || untilRepeat <= 0f))
        {
            untilRepeat = isFresh ? RepeatDelay : RepeatInterval;
            EventSystem.Tell(target, widget => widget.OnMove(way));
        }
    }

    private static MoveDirection? Direction(Func<InputControl, bool> test)
    {
        for (var i = 0; i < MoveNames.Length; i++)
        {
            if (Any(MoveNames[i], test))
                return (MoveDirection)i;
        }

        return null;
    }

    private static MoveDirection? StickDirection() => Gamepad.Current?.LeftStick.Value switch
    {
        { } tilt when MathF.Abs(tilt.X) > MathF.Max(MathF.Abs(tilt.Y), StickThreshold) =>
            tilt.X > 0f ? MoveDirection.Right : MoveDirection.Left,
        { Y: > StickThreshold } => MoveDirection.Up,
        { Y: < -StickThreshold } => MoveDirection.Down,
        _ => null,
    };

    private static bool Any(string[] names, Func<InputControl, bool> test)
    {
        foreach (var name in names)
        {
            if ((Keyboard.Current.Find(name) ?? Gamepad.Current?.Find(name)) is { } control && test(control))
                return true;
        }

        return false;
    }
}
