using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the next tween step, so <see cref="TweenSettings"/> can be chained on first, and it is
/// killed when it completes unless it is reusable.
/// </summary>
public abstract class Tween
{
    private float waited;
    private int leg;
    private bool hasBegun;

    private protected Tween(float duration) => LegDuration = MathF.Max(duration, 0f);

    /// <summary>The length of all legs, without the delay. An endless tween answers for one leg.</summary>
    public float Duration => LegDuration * Math.Max(Legs, 1);

    /// <summary>Seconds played, without the delay.</summary>
    public float Elapsed { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    internal float LegDuration { get; private protected set; }

    internal string? Id;
    internal object? Target;
    internal Ease Ease;
    internal Curve? EaseCurve;
    internal float Delay;
    internal int Legs = 1;
    internal bool IsYoyo;
    internal bool IsUnscaled;
    internal bool IsInPhysicsStep;
    internal bool IsReusable;
    internal bool IsPaused;
    internal bool IsMember;
    internal Action? Updated;
    internal Action? Completed;
    internal Action? Killed;

    private bool IsEndless => Legs < 0 && !IsMember && LegDuration > 0f;

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Goes back to the start value and waits there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;

        Reset();
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        End();
        Killed?.Invoke();
    }

    internal void Advance(float seconds)
    {
        var wait = MathF.Min(seconds, MathF.Max(Delay - waited, 0f));
        waited += wait;
        if (waited >= Delay - 1e-6f)
            Seek(Elapsed + seconds - wait);
    }

    internal void Seek(float time)
    {
        if (!hasBegun && IsAlive)
        {
            hasBegun = true;
            Begin();
        }

        var isAtEnd = !IsEndless && time >= Duration - 1e-6f;
        if (!IsAlive || (isAtEnd && IsComplete))
            return;

        Elapsed = isAtEnd ? Duration : MathF.Max(time, 0f);
        IsComplete = false;
        EnterLeg(isAtEnd ? Math.Max(Legs, 1) - 1 : LegDuration > 0f ? (int)(Elapsed / LegDuration) : 0);
        ShowLeg(isAtEnd ? 1f : LegDuration > 0f ? Elapsed / LegDuration - leg : 0f);
        if (IsAlive)
            Updated?.Invoke();
        if (isAtEnd && IsAlive)
            Complete();
    }

    internal void Reset()
    {
        if (hasBegun && IsAlive)
            ShowStart();
        (waited, Elapsed, leg, IsComplete) = (0f, 0f, 0, false);
    }

    /// <summary>Runs once, when the delay is over: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at an eased ratio, which may lie outside 0 to 1.</summary>
    private protected abstract void Show(float ratio);

    private protected virtual void ShowStart() => Show(0f);

    private protected virtual void End() { }

    private void EnterLeg(int next)
    {
        if (next > leg)
        {
            ShowLeg(1f);
            if (!IsYoyo && IsAlive)
                ShowStart();
        }

        leg = next;
    }

    private void ShowLeg(float progress)
    {
        if (!IsAlive)
            return;

        var t = IsYoyo && leg % 2 == 1 ? 1f - progress : progress;
        Show(EaseCurve is { Keys: [.., var last] } curve ? curve.Evaluate(t * last.Time) : Ease.Evaluate(t));
    }

    private void Complete()
    {
        IsComplete = true;
        Completed?.Invoke();
        if (IsComplete && !IsReusable && !IsMember)
            Kill();
    }
}
