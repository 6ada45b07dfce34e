using System.Diagnostics;

namespace Pipfleet.Tools.Faults;

/// <summary>Real time, by which the games started by the fault verbs are killed and waited for; never game time.</summary>
internal sealed class WallClock
{
#pragma warning disable RS0030 // These verbs watch the game from outside, in real time.
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public TimeSpan Elapsed => watch.Elapsed;
#pragma warning restore RS0030
}
