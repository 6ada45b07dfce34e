/*
 * Advances the host in steps of 1/PerSecond seconds; the other methods turn seconds into a number
 * of such steps.
 */
using System.Runtime.CompilerServices;
using Pipfleet.Engine.Hosting;

namespace Pipfleet.TestSupport;

/// <summary>Moves the clock by hand. Seconds here are real time, whatever the game's time scale.</summary>
public static class Frames
{
    public static int PerSecond { get; set; } = 60;

    public static void Run(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Advance(1f / PerSecond);
    }

    public static void RunSeconds(float seconds) => Run((int)MathF.Round(seconds * PerSecond));

    public static void RunUntil(
        Func<bool> condition, float withinSeconds = 30f, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        // The condition is tested before the budget, so one that already holds runs no frame, and
        // one met by the last frame still passes.
        for (var left = withinSeconds * PerSecond; !condition(); left--)
        {
            TestLog.ThrowIfCaught();
            if (left <= 0f)
                throw new TimeoutException($"Not true within {withinSeconds} s: {text}");
            Run();
        }
    }
}
