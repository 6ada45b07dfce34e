/*
 * Set fills the pool; Decrease then stops at 0 and Increase at Max, each raising its event on
 * arrival there.
 */
namespace Pipfleet.Game;

/// <summary>A quantity between 0 and a maximum.</summary>
public class ResourcePool
{
    public delegate void OnZeroHandler();

    public delegate void OnMaxHandler();

    public event OnZeroHandler? OnZero;
    public event OnMaxHandler? OnMax;

    public float Curr { get; set; }
    public float Max { get; set; }

    public float Ratio => Max == 0f ? 0f : Curr / Max;

    public void Set(float max) => Curr = Max = max;

    public void Decrease(float value)
    {
        Curr = MathF.Max(Curr - value, 0f);
        if (Curr == 0f)
            OnZero?.Invoke();
    }

    public void Increase(float value)
    {
        // A full pool returns here, so OnMax is raised on reaching the maximum and not again while
        // full.
        if (Curr >= Max)
            return;

        Curr = MathF.Min(Curr + value, Max);
        if (Curr == Max)
            OnMax?.Invoke();
    }
}
