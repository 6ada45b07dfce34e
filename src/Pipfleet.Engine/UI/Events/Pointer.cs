/*
 * Turns the raw changes of one pointer into handler calls. A press fixes which handlers get the
 * rest of the gesture, moves may begin a drag, and the release sends up, click and end of drag in
 * that order. One event object is updated in place and handed to each call, so a handler that
 * needs a value later must copy it.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Follows one finger or mouse button from press to release, and tells the handlers under it.</summary>
internal sealed class Pointer(int id, PointerButton button)
{
    private const float DragThresholdPixels = 8f;

    private IPointerHandler? pressed;
    private IDragHandler? dragged;
    private bool isDragging;

    public PointerEvent State { get; } = new(id, button);

    public bool IsDown { get; private set; }

    public void Change(bool down, Vector2 position)
    {
        // A repeated press or release changes nothing.
        if (down && !IsDown)
            Press(position);
        else if (!down && IsDown)
            Release(position);
    }

    private void Press(Vector2 position)
    {
        (State.Position, State.PressPosition, State.Delta) = (position, position, Vector2.Zero);
        var hit = Canvas.Raycast(position);
        IsDown = true;
        pressed = EventSystem.Nearest<IPointerHandler>(hit);
        dragged = EventSystem.Nearest<IDragHandler>(hit);
        EventSystem.Tell(pressed, handler => handler.OnPointerDown(State));
    }

    public void MoveTo(Vector2 position)
    {
        State.Delta = position - State.Position;
        State.Position = position;
        if (dragged is null || State.Delta == Vector2.Zero)
            return;

        // If the pressed object is also the dragged one, any movement begins the drag and the
        // press is kept. Otherwise the pointer must first get 8 pixels away from where it went
        // down.
        var sharesObject = (pressed as Component)?.SceneObject == ((Component)dragged).SceneObject;
        if (!isDragging && (sharesObject || Vector2.Distance(position, State.PressPosition) >= DragThresholdPixels))
        {
            isDragging = true;
            EventSystem.Tell(dragged, handler => handler.OnBeginDrag(State));

            // Dragging a list by one of its buttons does not press the button.
            if (!sharesObject)
                LetGo();
        }

        if (isDragging)
            EventSystem.Tell(dragged, handler => handler.OnDrag(State));
    }

    private void Release(Vector2 position)
    {
        // Catches up with the final position first, so a jump on release can still begin a drag
        // and cancel the click.
        MoveTo(position);
        // Worked out before LetGo clears the pressed handler. A click needs the release to land on
        // the handler that took the press.
        var clicked = pressed == EventSystem.Nearest<IPointerHandler>(Canvas.Raycast(position)) ? pressed : null;
        LetGo();
        EventSystem.Tell(clicked, handler => handler.OnPointerClick(State));
        if (isDragging)
            EventSystem.Tell(dragged, handler => handler.OnEndDrag(State));
        (dragged, isDragging, IsDown) = (null, false, false);
    }

    private void LetGo()
    {
        EventSystem.Tell(pressed, handler => handler.OnPointerUp(State));
        pressed = null;
    }
}
