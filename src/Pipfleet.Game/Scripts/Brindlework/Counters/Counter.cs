/*
 * Set stores the interval and loop count and leaves the counter stopped; Increase then adds steps
 * and closes a loop when Count reaches Interval. After the last loop the counter resets itself and
 * raises Complete. Active is a flag for the owner, which Increase does not consult.
 */
namespace Pipfleet.Game;

/// <summary>Counts whole steps in loops of <see cref="Interval"/>.</summary>
public class Counter
{
    public event Action? Complete;
    public event Action? Increased;
    public event Action? Changed;

    public bool Active { get; set; }
    public int Count { get; set; }
    public int Interval { get; set; }
    public bool IsComplete { get; set; }
    public int LoopTotal { get; set; }
    public int LoopCurrent { get; set; }

    public bool IsLastIncrease => LoopCurrent >= LoopTotal;

    public int LoopLeft => LoopTotal - LoopCurrent;

    public float Progress => Interval == 0 ? 0f : (float)Count / Interval;

    public float ProgressTotal => LoopTotal > 0 ? (float)LoopCurrent / LoopTotal : 0f;

    public Counter Set(int interval, int nbLoop)
    {
        Interval = interval;
        LoopTotal = nbLoop;
        Stop();
        return this;
    }

    public void Start() => Restart(active: true);

    public void Stop() => Restart(active: false);

    public void Reset()
    {
        Count = 0;
        LoopCurrent = 0;
        IsComplete = false;
    }

    /// <summary>Ends at most one loop, and drops what is left over.</summary>
    public void Increase(int value = 1)
    {
        Count += value;
        if (Count < Interval)
            return;

        // With Interval 5 and Count 4, adding 7 gives 11: one loop ends, and the other 6 steps are
        // lost.
        Count = 0;
        LoopCurrent++;
        Increased?.Invoke();
        Changed?.Invoke();
        if (LoopTotal == Timer.Endless || LoopCurrent < LoopTotal)
            return;

        // Stop clears IsComplete, so the flag must be set after it. Handlers of Complete find
        // LoopCurrent back at 0 and can start the counter again.
        Stop();
        IsComplete = true;
        Complete?.Invoke();
    }

    public void Push() => Increase(Interval);

    public void GotToRandom() => Count = Rng.Range(0, Interval);

    public override string ToString() =>
        $"Counter {Count}/{Interval}, Loop {(LoopTotal == Timer.Endless ? "Infinite" : $"{LoopCurrent}/{LoopTotal}")}";

    private void Restart(bool active)
    {
        Active = active;
        Reset();
        Changed?.Invoke();
    }
}
