namespace Pipfleet.Engine.Scenes;

/// <summary>
/// Something a routine yields. It may also yield null (one frame), another routine's steps or a running
/// <see cref="Routine"/> (until that ends), or a <see cref="SceneLoad"/> (until that is done).
/// </summary>
public sealed class Wait
{
    /// <summary>Resumes after this frame's late steps.</summary>
    public static readonly Wait EndOfFrame = new(() => true);

    private Wait(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        var end = Timing.Time.PreciseNow + seconds;
        return new Wait(() => Timing.Time.PreciseNow >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Timing.Time.PreciseUnscaledNow + seconds;
        return new Wait(() => Timing.Time.PreciseUnscaledNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
