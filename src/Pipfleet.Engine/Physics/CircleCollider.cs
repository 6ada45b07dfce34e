using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Stays round on a stretched object, where it takes the larger scale.</summary>
public sealed class CircleCollider : ShapeCollider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override float LocalRadius => Radius;

    private protected override int Outline(Span<Vector2> outline)
    {
        outline[0] = Vector2.Zero;
        return 1;
    }
}
