namespace Pipfleet.Game;

/// <summary>A duration in seconds. Content writes it as a plain number, which is put on the patterns' grid as it is read.</summary>
public abstract class FloatGrid<TSelf> : IContentValue<TSelf>
    where TSelf : FloatGrid<TSelf>, new()
{
    public float value;

    public static implicit operator float(FloatGrid<TSelf> duration) => duration.value;

    public static TSelf Read(ContentNode node)
    {
        var duration = new TSelf { value = node.As<float>() };
        duration.Snap();
        return duration;
    }

    private void Snap() => value = SnapHelper.Duration(value);
}

// These differ only in the range that their name suggests to a designer.
public sealed class FloatGrid4 : FloatGrid<FloatGrid4>;

public sealed class FloatGrid4Signed : FloatGrid<FloatGrid4Signed>;

public sealed class FloatGrid4NoNull : FloatGrid<FloatGrid4NoNull>;

public sealed class FloatGrid8 : FloatGrid<FloatGrid8>;

public sealed class FloatGrid10NoNull : FloatGrid<FloatGrid10NoNull>;

public sealed class FloatGrid20 : FloatGrid<FloatGrid20>;
