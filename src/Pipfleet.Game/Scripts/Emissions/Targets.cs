namespace Pipfleet.Game;

/// <summary>What the player's side aims and homes at.</summary>
public static class Targets
{
    public const int Layers = LayerMaskTable.Enemy | LayerMaskTable.EnemySolid;

    /// <summary>Nothing farther than this is ever picked, whatever the range.</summary>
    public const float FarthestSquared = 1000f;

    public static readonly string[] Tags = [TagTable.Enemy, TagTable.Boss, TagTable.CrystalEmptyBoss];

    private static readonly List<Collider> Found = [];

    /// <summary>The enemy that owns the nearest target within <paramref name="maxAngle"/> degrees of the heading.</summary>
    public static Enemy? EnemyInCone(Vector2 origin, float radius, float heading, float maxAngle)
    {
        Collider? nearest = null;
        var best = FarthestSquared;
        foreach (var collider in Overlaps.Circle(origin, radius, Layers, Found))
        {
            var offset = collider.Transform.Position - origin;
            var inCone = offset == Vector2.Zero || MathF.Abs(Scalar.DeltaAngle(heading, offset.Angle())) <= maxAngle;
            if (inCone && offset.LengthSquared() < best && Tags.Contains(collider.SceneObject.Tag))
                (nearest, best) = (collider, offset.LengthSquared());
        }

        return nearest?.SceneObject.GetInParent<Enemy>();
    }
}
