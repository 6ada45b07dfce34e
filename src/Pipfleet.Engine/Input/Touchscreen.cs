/*
 * Assigns touches, which the caller knows by key, to a fixed set of fingers. Touch takes a free
 * finger for a new key and only moves it for a known one, and Lift frees it. The map of keys
 * changes at once, while the values sent wait in InputQueue.
 */
namespace Pipfleet.Engine.Input;

/// <summary>A touch arrives as events in this order: its id, its position, then its press.</summary>
public sealed class Touchscreen : InputDevice
{
    private const int Slots = 10;

    private readonly Dictionary<long, Finger> reported = [];
    private int touches;

    private Touchscreen()
        : base("<Touchscreen>") =>
        Fingers =
        [
            .. Enumerable.Range(0, Slots).Select(slot => new Finger(
                AddVector($"touch{slot}/touchId"), AddVector($"touch{slot}/position"), AddButton($"touch{slot}/press"))),
        ];

    public static Touchscreen Current { get; } = new();

    public IReadOnlyList<Finger> Fingers { get; }

    /// <summary>
    /// Ids are counted from 1, so 0 or less is no touch.
    /// </summary>
    public Finger? FindFinger(int touchId) => touchId > 0 ? Fingers.FirstOrDefault(finger => finger.TouchId == touchId) : null;

    public Finger? FingerOf(InputControl control) =>
        Fingers.FirstOrDefault(finger => finger.Press == control || finger.Position == control);

    /// <summary>Puts down, or moves, the finger that the caller knows as <paramref name="key"/>.</summary>
    public void Touch(long key, Vector2 position)
    {
        if (reported.TryGetValue(key, out var finger))
        {
            finger.Position.Send(position);
            return;
        }

        // Takes the first free slot. With ten in use an eleventh touch is dropped, but its key
        // stays unknown, so its next move tries again.
        finger = Fingers.Except(reported.Values).FirstOrDefault();
        if (finger is null)
            return;

        reported[key] = finger;
        // The press goes last, so that whoever reacts to it finds the new id and position in
        // place.
        finger.Id.Send(++touches);
        finger.Position.Send(position);
        finger.Press.Press();
    }

    public void Lift(long key)
    {
        if (reported.Remove(key, out var finger))
            finger.Press.Release();
    }

    public override void ReleaseAll()
    {
        // With the keys forgotten, a finger that is still down becomes a new touch, with a new id,
        // at its next move.
        reported.Clear();
        base.ReleaseAll();
    }
}
