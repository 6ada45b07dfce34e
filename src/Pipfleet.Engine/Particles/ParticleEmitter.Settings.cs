using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Particles;

// What content sets. Lengths and speeds are in the object's own units, so scaling the object scales the effect.
public sealed partial class ParticleEmitter
{
    // When

    /// <summary>Plays whenever its object is switched on.</summary>
    public bool AutoPlay;
    public float Delay;

    /// <summary>Seconds of emission; with <see cref="Loop"/>, seconds from burst to burst.</summary>
    public float Duration = 1f;
    public bool Loop;

    /// <summary>Starts as if it had been playing for a particle's lifetime.</summary>
    public bool Prewarm;

    /// <summary>Holds for the layers below it too.</summary>
    public bool Unscaled;
    public float TimeScale = 1f;

    // How many

    public bool Emits = true;
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the object travels.</summary>
    public float PerUnit;

    // Where

    /// <summary>The size of a box in which particles are born.</summary>
    public Vector2 Area;

    /// <summary>How far along its heading a particle is born. With a negative speed it then flies inwards.</summary>
    public Spread Radius;

    /// <summary>The middle of the fan of headings, in degrees from the way the object faces.</summary>
    public float Direction;
    public float Arc = 360f;

    /// <summary>A burst fans out at equal angles.</summary>
    public bool Even;

    /// <summary>Particles move with the object instead of staying behind.</summary>
    public bool Follow;

    // Motion

    public Spread Life = 0.5f;
    public Spread Speed;

    /// <summary>A particle coasts its speed divided by this.</summary>
    public float Drag;
    public Vector2 Gravity;

    /// <summary>A steady drift that drag does not slow.</summary>
    public Vector2 Wind;

    /// <summary>Degrees a second about the point of birth.</summary>
    public float Swirl;

    /// <summary>The speed of an aimless meander.</summary>
    public float Wander;
    public Spread Angle;

    /// <summary>Degrees a second, slowed by half the drag.</summary>
    public Spread Spin;

    /// <summary>The sprite's +x points the way the particle flies.</summary>
    public bool Align;

    // Look

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites = [];

    /// <summary>The width in units; the height keeps the sprite's proportions.</summary>
    public Spread Size = 0.5f;
    public Vector2 Aspect = Vector2.One;

    /// <summary>Extra length for each unit of speed, as a share of the width.</summary>
    public float Stretch;

    /// <summary>Turns a second about its long axis, like a falling scrap of paper.</summary>
    public float Flutter;
    public Curve? SizeOverLife;
    public Curve? AlphaOverLife;

    /// <summary>Tints particles as they are born.</summary>
    public Color StartColor = Color.White;

    /// <summary>Each particle takes one of these as a further tint.</summary>
    public Color[] Colors = [];

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glow;
}
