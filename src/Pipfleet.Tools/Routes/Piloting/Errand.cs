using Pipfleet.Engine.Scenes;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>Where the pilot wants to be, and what it shoots at from there.</summary>
internal sealed record Errand(Vector2 Place, float Reach = Errand.Touch, Transform? Target = null, bool Supershot = false)
{
    private const float Touch = 0.75f;
    private const float GunReach = 8.5f;

    public static Errand Shoot(Transform target, bool supershot = false) => new(target.Position, GunReach, target, supershot);

    public bool IsMetAt(Vector2 place, Terrain terrain) =>
        Vector2.Distance(place, Place) <= Reach && (Target is null || terrain.IsInSight(place, Target));
}
