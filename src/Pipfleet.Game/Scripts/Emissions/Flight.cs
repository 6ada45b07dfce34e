namespace Pipfleet.Game;

/// <summary>
/// What a bullet in flight reads and writes from frame to frame. The flock keeps these side by side in one array, so that its
/// loop walks memory in order and reaches into the bullet itself only when something happens to it: a hit, a change of size
/// with age, the end of its life. With thousands flying, the bullets' own objects lie all over the heap.
/// </summary>
internal struct Flight
{
    /// <summary>None where a bullet has landed and left a gap.</summary>
    public Bullet? Bullet;
    public Transform Transform;
    public BulletData Data;
    public Homing? Homing;
    public LayerMask Layers;
    public float CollisionRadius;
    public float TimeTraveled;
    public float Lifespan;
    public float MoveDelayedAtTime;
    public float Speed;
    public float SpeedCoef;
    public Vector2 HeritedVelocity;

    /// <summary>A world direction to fly in however the bullet is turned, when <see cref="IsForced"/>.</summary>
    public Vector2 ForcedDirection;
    public bool IsForced;

    /// <summary>The bullet's own direction, worked out again only when it turns.</summary>
    public float FacingAngle;
    public Vector2 Facing;

    /// <summary>The core's scale that its age last gave it.</summary>
    public float ShownAge;

    /// <summary>Active and enabled: a bullet switched off in flight waits where it is.</summary>
    public bool IsAwake;
    public bool IsPlayerBullet;
    public bool ShowsAge;

    public readonly float LifetimeRatio => Scalar.Clamp01(TimeTraveled / Lifespan);
}
