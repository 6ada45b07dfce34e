/*
 * Replays the frame's input events in their order, so that a press lands where the pointer was at
 * that moment and not where it ended up. Mouse events drive one lasting pointer for each button,
 * all placed by the hover position. Touch events drive one pointer for each finger, made when
 * first needed and dropped on release. Scrolling is handled once, after the events.
 */
using Pipfleet.Engine.Input;

namespace Pipfleet.Engine.UI;

/// <summary>Works the interface with the mouse and with fingers.</summary>
public static class PointerInput
{
    /// <summary>
    /// The place in the array is the button's enum value, and the id is -1 minus it: Left -1, Right
    /// -2, Middle -3.
    /// </summary>
    private static readonly Pointer[] Buttons =
        [.. Enum.GetValues<PointerButton>().Select(button => new Pointer(-1 - (int)button, button))];
    private static readonly Dictionary<Finger, Pointer> Touches = [];
    private static readonly PointerEvent Hover = new(-1);
    private static IPointerHandler? hovered;

    /// <summary>Off while the game hands in the left button's changes itself, through <see cref="SendLeftButton"/>.</summary>
    public static bool ReadsLeftButton { get; set; } = true;

    public static void SendLeftButton(bool pressed, Vector2 position) => Buttons[0].Change(pressed, position);

    internal static void Run()
    {
        var mouse = Mouse.Current;
        foreach (var change in InputQueue.Events)
        {
            if (change.Control == mouse.Position)
                MoveMouse(change.Value);
            else if (change.Control == mouse.LeftButton && ReadsLeftButton)
                SendLeftButton(change.IsPress, Hover.Position);
            else if (change.Control == mouse.RightButton || change.Control == mouse.MiddleButton)
                Buttons[change.Control == mouse.RightButton ? 1 : 2].Change(change.IsPress, Hover.Position);
            else if (change.Device == Touchscreen.Current && Touchscreen.Current.FingerOf(change.Control) is { } finger)
                Follow(finger, change);
        }

        if (mouse.Scroll.Value.Y != 0f)
            EventSystem.Nearest<ScrollView>(Canvas.Raycast(Hover.Position))?.Turn(mouse.Scroll.Value.Y);
    }

    // Only a mouse that moves hovers: one left lying on a menu must not fight the keyboard for the selection.
    private static void MoveMouse(Vector2 position)
    {
        Hover.Position = position;
        // The buttons move before the hover is worked out, so drag handlers hear of the move
        // first.
        foreach (var button in Buttons)
            button.MoveTo(position);

        var under = EventSystem.Nearest<IPointerHandler>(Canvas.Raycast(position));
        if (under == hovered)
            return;

        EventSystem.Tell(hovered, widget => widget.OnPointerExit(Hover));
        hovered = under;
        EventSystem.Tell(hovered, widget => widget.OnPointerEnter(Hover));
    }

    private static void Follow(Finger finger, InputEvent change)
    {
        if (!Touches.TryGetValue(finger, out var pointer))
            Touches[finger] = pointer = new Pointer(finger.TouchId, PointerButton.Left);

        // A press starts at the finger's current position. A release ends at the last position
        // followed, so lifting the finger adds no movement of its own.
        if (change.Control == finger.Position)
            pointer.MoveTo(change.Value);
        else
            pointer.Change(change.IsPress, pointer.IsDown ? pointer.State.Position : finger.Position.Value);
        // A later change of this finger makes a new pointer, with the touch id it has then.
        if (change.Control == finger.Press && !change.IsPress)
            Touches.Remove(finger);
    }
}
