using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Content;

/// <summary>Strews decoration over a room. A cell's luck depends only on the rule's name and the cell's place in the world.</summary>
internal sealed class ScatterRule : IValidated
{
    /// <summary>The grid symbols that may receive something.</summary>
    public string on = "";

    /// <summary>Only where the eight cells around are of those symbols too, so that nothing hangs over an edge.</summary>
    public bool inland;

    /// <summary>If given, only next to a cell with one of these symbols.</summary>
    public string beside = "";

    /// <summary>If given, only straight above a cell with one of these symbols: this is where a wall shows its face.</summary>
    public string above = "";

    public ContentNode[] place = [];
    public float chance = 0.1f;

    /// <summary>The rough width, in cells, of the patches in which things gather; 0 spreads them evenly.</summary>
    public float clumps;

    /// <summary>How far from the middle of its cell a thing may stand, in cells.</summary>
    public float jitter = 0.35f;

    /// <summary>The smallest and the largest scale.</summary>
    public Vector2 scale = Vector2.One;

    public bool flip;

    public IEnumerable<string> Problems() => on == "" || place.Length == 0 ? ["a scatter rule needs 'on' and 'place'"] : [];

    /// <param name="neighbour">The symbol so many columns right and rows down; nothing outside the room.</param>
    public bool Suits(Func<int, int, char?> neighbour)
    {
        bool Is(string symbols, int right, int down) => neighbour(right, down) is { } symbol && symbols.Contains(symbol);

        return (above == "" || Is(above, 0, 1))
            && (beside == "" || Is(beside, 0, 1) || Is(beside, 0, -1) || Is(beside, 1, 0) || Is(beside, -1, 0))
            && (!inland || Enumerable.Range(0, 9).All(i => neighbour(i % 3 - 1, i / 3 - 1) is not { } symbol || on.Contains(symbol)));
    }

    public (ContentNode Thing, Vector2 Shift, Vector2 Scale)? Draw(string ruleName, Vector2 worldCell)
    {
        var seed = ruleName.Aggregate(17, (hash, letter) => hash * 31 + letter);
        var luck = new RandomStream((int)Noise.Hash(Scalar.FloorToInt(worldCell.X), Scalar.FloorToInt(worldCell.Y), seed));
        var richness = clumps > 0f
            ? 4f * Scalar.InverseLerp(0.5f, 0.7f, Noise.Perlin(worldCell.X / clumps + (seed & 255), worldCell.Y / clumps))
            : 1f;
        if (luck.Value >= chance * richness)
            return null;

        var size = luck.Range(scale.X, scale.Y);
        var mirror = flip && luck.Value < 0.5f ? -1f : 1f;
        return (place[luck.Range(0, place.Length)], luck.InsideUnitCircle * jitter, new Vector2(size * mirror, size));
    }
}
