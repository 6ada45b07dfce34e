/*
 * Rolls a chance that starts at its minimum, rises by a pitch after each failed Try and drops back
 * on success.
 */
namespace Pipfleet.Game;

/// <summary>A chance, in percent, that grows with every failure.</summary>
public class RandomForced
{
    private readonly float chanceMin;
    private readonly float chanceMax;
    private readonly float chancePitch;
    private float chanceCurr;

    public RandomForced(float chanceMin, float chancePitch, float chanceMax)
    {
        this.chanceMin = chanceMin;
        this.chancePitch = chancePitch;
        this.chanceMax = chanceMax;
        Reset();
    }

    public bool Try()
    {
        var success = chanceCurr >= Maths.Rand * 100f;
        // Growth stops once chanceMax is reached: from 10 with a pitch of 20 and a maximum of 50,
        // failures give 30, then 50, and then no more.
        if (success)
            Reset();
        else if (chanceCurr < chanceMax)
            IncreaseChance(chancePitch);
        return success;
    }

    public void Reset() => chanceCurr = chanceMin;

    public void IncreaseChance(float value) => chanceCurr += value;
}
