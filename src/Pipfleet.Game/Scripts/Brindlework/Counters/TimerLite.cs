namespace Pipfleet.Game;

/// <summary>A countdown that its owner advances by hand.</summary>
public class TimerLite(float duration)
{
    [Authored] private FloatGrid4 duration = new() { value = duration };

    public float Duration => duration;

    public float Counter { get; set; }

    public void Push() => Counter = Duration;

    public void Randomize(bool snap = false) => Counter = snap ? SnapHelper.Duration(Duration * Maths.Rand) : Duration * Maths.Rand;

    /// <summary>Call once a frame. True when the time is up; the excess carries over.</summary>
    public bool Check()
    {
        Counter += BWTime.DeltaTime;
        if (Counter < Duration)
            return false;

        Counter -= Duration;
        return true;
    }
}
