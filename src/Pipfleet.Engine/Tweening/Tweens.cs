using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Tweening;

/// <summary>Starts, finds and kills tweens. They run on game time unless marked unscaled.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    public static void Reserve(int tweens) => running.EnsureCapacity(tweens);

    /// <summary>The tweens that are running or waiting to; those that tools watch for leaks.</summary>
    public static int Live => running.Count;

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        Add(new ValueTween<float>(get, set, end, duration, static (a, b, factor) => a + b * factor));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2>(get, set, end, duration, static (a, b, factor) => a + b * factor));

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Add(new ValueTween<Color>(get, set, end, duration, static (a, b, factor) => a + b * factor));

    /// <summary>Turns by the shortest way, unless the tween is relative or makes full turns.</summary>
    public static ValueTween<float> ToAngle(Func<float> get, Action<float> set, float end, float duration)
    {
        var tween = To(get, set, end, duration);
        tween.Difference = Scalar.DeltaAngle;
        return tween;
    }

    /// <param name="vibrato">Strokes a second; there are never fewer than two in all.</param>
    public static Tween Shake(
        Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(Swing.Shake(get, set, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Calls back after a delay; with none, or a negative one, in the next tween step.</summary>
    public static Tween After(float seconds, Action? callback, bool unscaled = false) =>
        Add(new DelayedCall(seconds)).OnComplete(callback).Unscaled(unscaled);

    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Kills every tween that has this id (a text) or this target (anything else).</summary>
    public static void Kill(object? idOrTarget)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (Matches(running[i], idOrTarget))
                running[i].Kill();
        }
    }

    public static bool IsTweening(object? idOrTarget)
    {
        foreach (var tween in running)
        {
            if (Matches(tween, idOrTarget) && !tween.IsComplete)
                return true;
        }

        return false;
    }

    public static void KillTweens(this Component target) => Kill(target);

    internal static T Add<T>(T tween)
        where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    /// <summary>Advances the tweens of the frame or of the physics step. Those made meanwhile wait for the next.</summary>
    internal static void Run()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsInPhysicsStep == Time.InPhysicsStep && !running[i].IsMember)
                Advance(running[i]);
        }

        running.RemoveAll(static tween => !tween.IsAlive || tween.IsMember);
    }

    private static bool Matches(Tween tween, object? key) =>
        key is not null && tween.IsAlive && !tween.IsMember && (key is string id ? id == tween.Id : key == tween.Target);

    private static void Advance(Tween tween)
    {
        var seconds = tween.IsUnscaled && !Time.InPhysicsStep ? Time.UnscaledDelta : Time.Delta;
        try
        {
            if (tween.Target is Component { IsRemoved: true })
                tween.Kill();
            else if (tween.IsPlaying && (seconds > 0f || tween.Delay + tween.Duration == 0f))
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Target ?? tween.Id ?? "A tween");
            tween.Killed = null;
            tween.Kill();
        }
    }
}
