/*
 * Moves a number towards a target at constant speed, in steps that its owner makes by calling
 * Advance. Slide fixes the speed once from the distance and the duration.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Audio;

/// <summary>A value that can slide in a straight line. Setting it, or a new slide, drops the slide under way.</summary>
internal sealed class Ramp(float value)
{
    private float speed;
    private Action? arrived;

    public float Value { get; private set; } = value;

    public float Target { get; private set; } = value;

    public bool IsSliding { get; private set; }

    public void Set(float to)
    {
        Value = Target = to;
        IsSliding = false;
        arrived = null;
    }

    public void Slide(float to, float seconds, Action? onArrival = null)
    {
        Target = to;
        speed = seconds > 0f ? MathF.Abs(to - Value) / seconds : float.MaxValue;
        IsSliding = true;
        arrived = onArrival;
        // A slide of no length takes one huge step here, so it arrives, callback included, before
        // Slide returns.
        Advance(seconds > 0f ? 0f : 1f);
    }

    public void Advance(float seconds)
    {
        if (!IsSliding)
            return;

        Value = Scalar.MoveTowards(Value, Target, speed * seconds);
        if (Value != Target)
            return;

        var onArrival = arrived;
        // Set clears the callback first, so a callback may start a new slide without losing it.
        Set(Target);
        onArrival?.Invoke();
    }
}
