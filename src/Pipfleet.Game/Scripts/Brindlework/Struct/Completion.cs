/*
 * Holds an amount out of a total, and works out their ratio at each read.
 */
namespace Pipfleet.Game;

public struct Completion(float current, float total)
{
    public float Current { get; set; } = current;
    public float Total { get; set; } = total;

    /// <summary>
    /// A Total of 0 gives NaN or infinity, not an exception.
    /// </summary>
    public readonly float Ratio => Current / Total;

    public override readonly string ToString() => $"{Current}/{Total} = {Ratio}";
}
