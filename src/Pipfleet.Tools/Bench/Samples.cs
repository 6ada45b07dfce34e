namespace Pipfleet.Tools.Bench;

/// <summary>Times gathered frame by frame, in milliseconds. Room for them is made up front, so that adding one allocates nothing.</summary>
internal sealed class Samples(int capacity)
{
    private readonly List<double> values = new(capacity);

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public void Clear() => values.Clear();

    public double Median => Percentile(50.0);

    /// <summary>The smallest sample that at least this share of the samples does not exceed.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
            throw new InvalidOperationException("No frame was measured.");
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100.0 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
