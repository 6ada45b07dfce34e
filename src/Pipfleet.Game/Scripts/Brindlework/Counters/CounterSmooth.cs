/*
 * Setup stores the target and the ranges and switches the component on. OnFrame then gathers time,
 * and each time Interval has passed, AdjustPace picks the pace and Value grows by Pitch. The first
 * tick that finds the target reached adds nothing, but switches the component off and raises
 * OnCountEnd.
 */
namespace Pipfleet.Game;

/// <summary>A tally that speeds up through its first half and slows near the end. It may overshoot by one step.</summary>
public class CounterSmooth : Component
{
    private const float IntervalChange = 0.02f;

    private Couple pitchLimit;
    private Couple intervalLimit;
    private float valueFinal;
    private float time;
    private int endSlowDuration;

    public event Action? OnCountEnd;
    public event Action? OnCount;

    public float Interval { get; set; }
    public int Pitch { get; set; }
    public float ProgressRatio { get; set; }
    public float Value { get; set; }
    public bool SpeedUp { get; set; }

    public void Setup(float valueFinal, float intervalInit, Couple intervalLimit, Couple pitchLimit, int endSlowDuration)
    {
        this.valueFinal = valueFinal;
        this.intervalLimit = intervalLimit;
        this.pitchLimit = pitchLimit;
        this.endSlowDuration = endSlowDuration;
        Interval = intervalInit;
        Value = 0f;
        Pitch = (int)pitchLimit.min;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        time += BWTime.DeltaTime;
        // Taken before the step, so listeners of OnCount read the share from before the addition.
        ProgressRatio = Value / valueFinal;
        if (time < Interval)
            return;

        time = 0f;
        if (Value >= valueFinal)
        {
            Enabled = false;
            OnCountEnd?.Invoke();
            return;
        }

        AdjustPace();
        Value += Pitch;
        OnCount?.Invoke();
    }

    private void AdjustPace()
    {
        // Interval grows again only when less than endSlowDuration of the tally is left, an amount
        // and not a time: with a target of 100 and 20, once Value is above 80.
        var firstHalf = ProgressRatio < 0.5f;
        Pitch = pitchLimit.Clamp(Pitch + (firstHalf ? 1 : -1));
        if (firstHalf && Interval > intervalLimit.min)
            Interval -= IntervalChange;
        else if (!firstHalf && valueFinal - Value < endSlowDuration && Interval < intervalLimit.max)
            Interval += IntervalChange;

        if (SpeedUp)
            (Interval, Pitch) = (intervalLimit.min, (int)pitchLimit.max);
    }
}
