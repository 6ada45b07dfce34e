namespace Pipfleet.Engine.Tweening;

/// <summary>Carries a value from what it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> addScaled;
    private T start;
    private T end;
    private T change;
    private bool hasStart;
    private bool isRelative;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> addScaled)
        : base(duration) => (this.get, this.set, this.end, this.addScaled) = (get, set, end, addScaled);

    /// <summary>Replaces end minus start, for values that wrap.</summary>
    internal Func<T, T, T>? Difference { get; set; }

    /// <summary>The end value counts from the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Jumps to the end value now, and plays back to the present one. Chain it after <see cref="Relative"/>.</summary>
    public ValueTween<T> From()
    {
        var present = get();
        var from = isRelative ? addScaled(present, end, 1f) : end;
        (end, isRelative) = (present, false);
        return From(from);
    }

    /// <summary>Jumps to <paramref name="value"/> now, and plays from there.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        set(value);
        return this;
    }

    /// <summary>An angle turns all the way to its end value, past 360 degrees if need be, and not by the shortest way.</summary>
    public ValueTween<T> FullTurns()
    {
        Difference = null;
        return this;
    }

    private protected override void Begin()
    {
        if (!hasStart)
            start = get();
        change = isRelative ? end : Difference?.Invoke(start, end) ?? addScaled(end, start, -1f);
        if (isRelative)
            end = addScaled(start, change, 1f);
    }

    private protected override void Show(float ratio) => set(ratio == 1f ? end : addScaled(start, change, ratio));
}
