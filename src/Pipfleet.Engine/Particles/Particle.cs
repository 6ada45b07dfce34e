using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Particles;

internal struct Particle
{
    /// <summary>Where it was born. Swirls turn about this point.</summary>
    public Vector2 Origin;
    public Vector2 Offset;
    public Vector2 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>The emitter's scale at its birth, which its sizes and forces share.</summary>
    public float Scale;

    /// <summary>From 0 to 1: picks its sprite, and keeps it out of step with the others.</summary>
    public float Seed;
}
