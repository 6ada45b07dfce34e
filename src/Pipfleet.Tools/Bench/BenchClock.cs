using System.Diagnostics;

namespace Pipfleet.Tools.Bench;

/// <summary>
/// The bench's one reading of real time. Nothing read here enters the game: it only says how long the game took.
/// Its readings are the machine's steady clock, so that two processes may compare them.
/// </summary>
internal static class BenchClock
{
#pragma warning disable RS0030 // Measuring real time is the bench's whole job.
    public static long Now => Stopwatch.GetTimestamp();

    public static double Seconds(long from, long to) => (to - from) / (double)Stopwatch.Frequency;
#pragma warning restore RS0030

    public static double Milliseconds(long from, long to) => Seconds(from, to) * 1000.0;
}
