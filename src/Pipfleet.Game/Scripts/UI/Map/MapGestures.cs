/*
 * Recognises a double tap anywhere and a long press where the caller allows it, through a small
 * state machine. Read is to be called once a frame: it advances the clock, settles whatever has
 * timed out, then works through the frame's input events. Every change of state goes through
 * Enter, which restarts the clock and drops a pending long press.
 */
namespace Pipfleet.Game;

/// <summary>Tells a double tap and a long press from the other things one finger does. Distances are pixels.</summary>
public sealed class MapGestures
{
    public const float TapMoveDeltaMax = 40f;
    public const float TapDurationMax = 0.35f;
    public const float DoubleTapInterval = 0.45f;
    public const float LongPressDuration = 0.6f;

    private DoubleTapState state;
    private Vector2 tapStartPos;
    private float timeInState;
    private bool longPressActive;

    private enum DoubleTapState { Idle, FirstTapDown, WaitingSecondTap, SecondTapDown }

    public void Reset() => Enter(DoubleTapState.Idle);

    public void Read(Action<Vector2> doubleTapped, Func<Vector2, bool> canLongPress, Action<Vector2> longPressed)
    {
        timeInState += Time.UnscaledDelta;
        // Fires while the finger is still down. The reset leaves the state idle, so the later lift
        // counts for nothing.
        if (longPressActive && timeInState >= LongPressDuration)
        {
            longPressed(tapStartPos);
            Reset();
        }

        // Checked before the events, so a press coming more than 0.45 seconds after the first lift
        // starts a new first tap.
        if (state == DoubleTapState.WaitingSecondTap && timeInState > DoubleTapInterval)
            Reset();

        foreach (var change in InputQueue.Events)
        {
            if (Touchscreen.Current.FingerOf(change.Control) is not { } finger)
                continue;

            var point = finger.Position.Value;
            if (change.IsPress)
            {
                // Enter clears longPressActive, so the flag is set after it, from the new state.
                // Only a first tap can become a long press.
                Enter(state == DoubleTapState.WaitingSecondTap ? DoubleTapState.SecondTapDown : DoubleTapState.FirstTapDown);
                (tapStartPos, longPressActive) = (point, state == DoubleTapState.FirstTapDown && canLongPress(point));
            }
            else if (state is DoubleTapState.FirstTapDown or DoubleTapState.SecondTapDown)
            {
                // Moving over 40 pixels from the press cancels the tap. Lift changes the state, so
                // it runs only when the finger's press control is released.
                if (Vector2.Distance(point, tapStartPos) > TapMoveDeltaMax)
                    Reset();
                else if (change.Control == finger.Press && Lift())
                    doubleTapped(point);
            }
        }
    }

    /// <summary>Tells whether this ends a double tap.</summary>
    private bool Lift()
    {
        // Read before Enter wipes both. Lifting after 0.2 seconds makes a first tap wait for a
        // second; after 0.4 it goes back to idle.
        var (wasTap, wasFirst) = (timeInState <= TapDurationMax, state == DoubleTapState.FirstTapDown);
        Enter(wasTap && wasFirst ? DoubleTapState.WaitingSecondTap : DoubleTapState.Idle);
        return wasTap && !wasFirst;
    }

    private void Enter(DoubleTapState next) => (state, timeInState, longPressActive) = (next, 0f, false);
}
