namespace Pipfleet.Engine.Physics;

/// <summary>What a cast met, where, and how far it had travelled by then.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
