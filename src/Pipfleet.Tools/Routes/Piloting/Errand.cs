using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>Where the pilot wants to be, and what it shoots at from there.</summary>
internal sealed record Errand(Vector2 Place, float Reach = Errand.Touch, Transform? Target = null, bool Supershot = false)
{
    private const float Touch = 0.75f;
    private const float GunReach = 8.5f;
    private const float Lure = 3.5f;
    private const float Behind = 4f;

    public static Errand Shoot(Transform target, bool supershot = false) => new(target.Position, GunReach, target, supershot);

    /// <summary>
    /// A foe that cannot be hit yet, because it lies hidden, is woken by coming close; one that bears a shield is shot from
    /// behind.
    /// </summary>
    public static Errand Hunt(Enemy enemy) => enemy switch
    {
        { ColliderHit.Enabled: false } => new(enemy.Transform.Position, Lure, enemy.Transform),
        _ when enemy.Get<ShieldManager>() is not null => new(
            enemy.Transform.Position - Vectors.FromAngle(enemy.Transform.Angle) * Behind, Lure, enemy.Transform),
        _ => Shoot(enemy.Transform),
    };

    public bool IsMetAt(Vector2 place, Terrain terrain) =>
        Vector2.Distance(place, Place) <= Reach && (Target is null || terrain.IsInSight(place, Target));
}
