/*
 * Keeps the amount of energy and tells listeners how it is spent and refilled. A press calls
 * StartBoost or StartSupershot, which clears the run-dry flag; TryUse then takes each payment, and
 * the first one that cannot be met sets the flag again. PlayerControl calls Reload in its fixed
 * step while nothing draws on the gauge. The amount belongs to the instance, but the flags are
 * static.
 */
namespace Pipfleet.Game;

/// <summary>The gauge that the boost and the supershot draw on.</summary>
public sealed class PlayerEnergy
{
    private const float LowRatio = 0.6f;

    private float curr;
    private float reloadDelayCnt;

    public delegate void UseHandler(Skill skill);

    public event Action? Recharged;
    public event Action? RechargedPartially;
    public event UseHandler? UseStarted;
    public event UseHandler? UseFailed;
    public event UseHandler? UseSucceed;

    /// <summary>Set when the gauge runs dry, until the button is pressed again.</summary>
    public static bool RanOutBoosting { get; private set; }

    /// <inheritdoc cref="RanOutBoosting"/>
    public static bool RanOutSupershoting { get; private set; }

    public static bool HasGoneBellowTreshold { get; private set; }

    public float Ratio => PlayerHelper.HasEnergyUse ? curr / Max : 0f;

    private static float Max => PlayerStats.Energy;

    public bool Has(float amount) => amount <= curr;

    public void StartBoost()
    {
        HasGoneBellowTreshold = RanOutBoosting = false;
        UseStarted?.Invoke(Skill.Boost);
    }

    public void StartSupershot()
    {
        HasGoneBellowTreshold = RanOutSupershoting = false;
        UseStarted?.Invoke(Skill.Supershot);
    }

    /// <summary>Spends all of the amount or none of it.</summary>
    public bool TryUse(float amount, Skill skill)
    {
        if (!Has(amount))
        {
            UseFailed?.Invoke(skill);
            RanOutSupershoting |= skill == Skill.Supershot;
            RanOutBoosting |= skill == Skill.Boost;
            return false;
        }

        // Judged before the amount is taken. With a maximum of 100, spending 10 at 65 leaves the
        // flag alone, though 55 remain; the next use sets it.
        HasGoneBellowTreshold |= Ratio < LowRatio;
        reloadDelayCnt = 0f;
        // With infinite energy a use still restarts the reload delay and raises UseSucceed.
        if (!GameSettings.InfiniteEnergy)
            curr -= amount;
        UseSucceed?.Invoke(skill);
        return true;
    }

    /// <summary>Slow motion does not slow the refill.</summary>
    public void Reload()
    {
        if (curr < Max)
        {
            var delta = BWTime.DeltaTime / BWTime.SlowMotionScale;
            reloadDelayCnt += delta;
            if (reloadDelayCnt > PlayerData.EnergyReloadDelay)
                curr += PlayerData.EnergyReloadSpeed * delta;
        }

        // A gauge resting at Max returns here, so Recharged is not raised again at every step.
        if (curr <= Max)
            return;

        curr = Max;
        Recharged?.Invoke();
    }

    public void Restore(float ratioRestored)
    {
        reloadDelayCnt = 0f;
        // The ratio is a share of Max and not of what is missing: 0.25 of 80 adds 20, cut off at
        // 80.
        curr = MathF.Min(curr + ratioRestored * Max, Max);
        RechargedPartially?.Invoke();
        if (curr < Max)
            return;

        Recharged?.Invoke();
        HasGoneBellowTreshold = false;
    }
}
