/*
 * The random side of the toolbox, with each draw taken from Rng. Small properties give coins,
 * signs, angles and vectors, and build on one another: RandDirection needs two coin flips, and
 * RandRotation a RandAngle. The methods below them pick from collections or scatter points, and
 * keep no state between calls.
 */
namespace Pipfleet.Game;

public static partial class Maths
{
    /// <summary>
    /// Caps the work of RandomScatteredPos, which would otherwise loop forever in an area that is
    /// already full.
    /// </summary>
    private const int DrawsPerScatteredPoint = 200;

    public static float Rand => Rng.Value;

    public static bool FlipCoin => Rng.Range(0, 2) == 1;

    public static int RandSign => FlipCoin ? 1 : -1;

    /// <summary>A whole number of degrees.</summary>
    public static float RandAngle => Rng.Range(0, 360);

    public static float RandAngleRad => Rng.Range(0f, MathF.Tau);

    /// <summary>
    /// Turns about the Z axis only, by a whole number of degrees.
    /// </summary>
    public static Quaternion RandRotation => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RandAngle * Scalar.DegToRad);

    /// <summary>Each component runs from -1 to 1.</summary>
    public static Vector2 RandVector2 => new(RandSplit(2f), RandSplit(2f));

    /// <inheritdoc cref="RandVector2"/>
    public static Vector3 RandVector3 => new(RandVector2, RandSplit(2f));

    /// <summary>Right, left, up or down.</summary>
    public static Vector2 RandDirection => (FlipCoin ? Vector2.UnitX : Vector2.UnitY) * RandSign;

    /// <summary>A value from a range of that width around 0.</summary>
    public static float RandSplit(float value) => Rng.Range(-value / 2f, value / 2f);

    /// <inheritdoc cref="RandSplit"/>
    public static int RandSlipt(int value) => Rng.Range(-value / 2, value / 2);

    /// <summary>
    /// Steps forward by at least 1 and less than a full round, so the old index can't come up again
    /// and the others are equally likely. With index 3 of 5 the step is 1 to 4, giving 4, 5, 6 or
    /// 7, which wraps to 4, 0, 1 or 2. It needs a lastIndex inside the collection and at least two
    /// entries.
    /// </summary>
    public static int PreventSameIndex(int lastIndex, int collectionLength)
    {
        var index = lastIndex + Rng.Range(1, collectionLength);
        return index >= collectionLength ? index - collectionLength : index;
    }

    public static T? RandWeighted<T>(Dictionary<T, int> itemAndWeight)
        where T : notnull
    {
        var total = itemAndWeight.Values.Sum();
        if (total == 0)
            Log.Error($"RandWeighted Sum of all weight = {total}, must be superior or equal to 1");

        // The draw is used up by the weights in turn, and the item that takes it below 0 wins.
        // With weights 1 and 3, a draw of 0 gives the first item and 1, 2 or 3 the second. An item
        // of weight 0 can't win.
        var draw = Rng.Range(0, total);
        foreach (var (item, weight) in itemAndWeight)
        {
            draw -= weight;
            if (draw < 0)
                return item;
        }

        return default;
    }

    /// <summary>Gives fewer points than asked for when the area is too crowded to hold them.</summary>
    public static List<Vector2> RandomScatteredPos(int nb, Couple limitX, Couple limitY, float intervalMin)
    {
        var points = new List<Vector2>();
        // The draws are one budget shared by all the points: asking for 5 allows 1000 draws,
        // however they are spent.
        for (var draws = 0; points.Count < nb && draws < nb * DrawsPerScatteredPoint; draws++)
        {
            var point = new Vector2(limitX.Rand, limitY.Rand);
            // A point too close to an accepted one is thrown away and drawn afresh. Exactly
            // intervalMin apart is far enough.
            if (points.TrueForAll(other => Vector2.Distance(point, other) >= intervalMin))
                points.Add(point);
        }

        return points;
    }
}
