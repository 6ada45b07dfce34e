/*
 * Set gives the interval and loops and leaves the timer stopped; StartCount switches the component
 * on, so that OnFrame runs and adds scaled time to Counter. At the boundary EndLoop counts the
 * loop, and after the last one stops the timer and raises Completed. The state is held in both
 * IsActive and Enabled: Stop clears both, while a pause switches off Enabled alone.
 */
namespace Pipfleet.Game;

/// <summary>A looping countdown on game time. It counts by itself, and stands still while the game is paused.</summary>
public class Timer : Component
{
    public const int Endless = -1;

    private int yoyoDirection;

    public event Action? Completed;
    public event Action? LoopEnded;
    public event Action? LoopStarted;
    public event Action? Paused;
    public event Action? Resumed;
    public event Action? Started;
    public event Action? Stopped;

    public bool IsActive { get; set; }
    public bool Freeze { get; set; }
    public float Counter { get; set; }
    public float TimeSinceStart { get; set; }
    public float Interval { get; set; }
    public bool IsComplete { get; set; }
    public int LoopTotal { get; set; }
    public int LoopCurrent { get; set; }
    public bool IsPaused { get; set; }
    public bool StartAtRandom { get; set; }

    /// <summary>Every second loop counts back down to 0.</summary>
    public bool Yoyo { get; set; }

    /// <summary>
    /// Stays 0 until Set makes it 1, and at 0 the count does not advance.
    /// </summary>
    public float TimeScaleCoef { get; set; }

    public bool IsLastIncrease => LoopCurrent >= LoopTotal;

    public float Progress => Interval == 0f ? 0f : Counter / Interval;

    /// <summary>0 for an endless timer.</summary>
    public float ProgressLoop => LoopTotal > 0 ? (float)LoopCurrent / LoopTotal : 0f;

    public bool Running => IsActive && !IsPaused;

    public Timer Set(float interval, int nbLoop = 1, bool yoyo = false)
    {
        TimeScaleCoef = 1f;
        Interval = interval;
        LoopTotal = nbLoop;
        // Raises Stopped too, so a listener attached before Set hears it.
        Stop();
        Yoyo = yoyo;
        return this;
    }

    public void StartCount(float startTimeOffset = 0f)
    {
        Counter = (StartAtRandom ? Rng.Range(0f, Interval) : 0f) + startTimeOffset;
        TimeSinceStart = 0f;
        LoopCurrent = 0;
        IsComplete = false;
        IsPaused = false;
        Enabled = true;
        IsActive = true;
        Started?.Invoke();
        LoopStarted?.Invoke();
        // Upwards again, in case a yoyo timer was stopped on its way down.
        yoyoDirection = 1;
    }

    public void Stop()
    {
        IsComplete = false;
        Enabled = false;
        IsActive = false;
        Stopped?.Invoke();
    }

    public void Pause() => SetPaused(true, Paused);

    public void Resume() => SetPaused(false, Resumed);

    /// <summary>
    /// Leaves the loop count and the running state as they are.
    /// </summary>
    public void Reset() => Counter = TimeSinceStart = 0f;

    /// <summary>The next counted frame ends the loop.</summary>
    public void Push() => Counter = Interval;

    public void GotToRandom() => Counter = Rng.Range(0f, Interval);

    public override string ToString() =>
        $"Time {Counter}/{Interval}, Loop {(LoopTotal == Endless ? "Infinite" : $"{LoopCurrent}/{LoopTotal}")}";

    protected override void OnFrame()
    {
        if (Freeze)
            return;

        var step = BWTime.DeltaSmooth * TimeScaleCoef;
        Counter += step * yoyoDirection;
        TimeSinceStart += step;
        if (yoyoDirection < 0 ? Counter <= 0f : Counter >= Interval)
            EndLoop();
    }

    private void EndLoop()
    {
        // A plain loop carries the excess over: with Interval 2, a Counter of 2.1 goes on from
        // about 0.1. A yoyo loop keeps Counter and turns round.
        if (Yoyo)
            yoyoDirection = -yoyoDirection;
        else
            Counter -= Interval;

        LoopCurrent++;
        LoopEnded?.Invoke();
        if (LoopCurrent < LoopTotal)
            LoopStarted?.Invoke();
        if (LoopTotal == Endless || LoopCurrent < LoopTotal)
            return;

        // Stop clears IsComplete, so the flag is set after it; listeners hear Stopped before
        // Completed.
        Stop();
        IsComplete = true;
        Completed?.Invoke();
    }

    private void SetPaused(bool paused, Action? announce)
    {
        // An inactive timer ignores both calls, so Resume cannot revive a stopped one.
        if (!IsActive)
            return;

        IsPaused = paused;
        Enabled = !paused;
        announce?.Invoke();
    }
}
