using Pipfleet.Engine.Content;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Particles;

/// <summary>A number drawn afresh for each particle: written <c>[least, most]</c>, or as one number.</summary>
public readonly record struct Spread(float Least, float Most) : IContentValue<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Read(ContentNode node)
    {
        var ends = node.As<Vector2>();
        return new Spread(ends.X, ends.Y);
    }

    internal float Draw(RandomStream random) => random.Range(Least, Most);
}
