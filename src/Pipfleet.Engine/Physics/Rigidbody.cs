using nkast.Aether.Physics2D.Dynamics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Physics;

/// <summary>
/// Lets physics move the object. Between steps its transform shows a pose blended from the last two, so that it is drawn
/// smoothly. Writing to the transform puts the body there at once.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float Gravity = -9.81f;

    private Pose previous;
    private Pose shown;
    private bool wasMoving;

    [Authored]
    public BodyKind Kind
    {
        get => Body.BodyType == BodyType.Dynamic ? BodyKind.Dynamic : BodyKind.Kinematic;
        set => Body.BodyType = value == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
    }

    [Authored]
    public float Mass { get; set; } = 1f;

    [Authored]
    public float LinearDamping { get => Body.LinearDamping; set => Body.LinearDamping = value; }

    [Authored]
    public float AngularDamping { get => Body.AngularDamping; set => Body.AngularDamping = value; }

    [Authored]
    public float GravityScale { get; set; }

    [Authored]
    public bool FreezeRotation { get => Body.FixedRotation; set => Body.FixedRotation = value; }

    /// <summary>While false the body stands still, and neither contacts nor queries find its colliders.</summary>
    [Authored]
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            JoinOrLeave();
        }
    } = true;

    public Vector2 Velocity { get => Body.LinearVelocity.FromSolver(); set => Body.LinearVelocity = value.ToSolver(); }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => Body.AngularVelocity * Scalar.RadToDeg;
        set => Body.AngularVelocity = value * Scalar.DegToRad;
    }

    /// <summary>Where the last step left the body, which is a little ahead of where it is drawn.</summary>
    public Vector2 Position
    {
        get => Body.World is null || Transform.Position != shown.Position ? Transform.Position : Current.Position;
        set
        {
            Transform.Position = value;
            if (Body.World is not null)
                Teleport();
        }
    }

    public bool IsSleeping => !Body.Awake;

    internal Body Body { get; } = new() { BodyType = BodyType.Dynamic };

    internal List<Collider> Colliders { get; } = [];

    private Pose Current => new(Body.Position.FromSolver(), Body.Rotation * Scalar.RadToDeg);

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    public void MoveRotation(float angle)
    {
        Transform.Angle = angle;
        AngularVelocity = 0f;
    }

    protected override void OnCreated()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Attach();
    }

    protected override void OnEnabled() => JoinOrLeave();

    protected override void OnDisabled()
    {
        JoinOrLeave();
        Body.ResetDynamics();
    }

    /// <summary>Takes over what game code has written to the transform. A turn made within a step is still blended.</summary>
    internal void Adopt(bool blendTurn)
    {
        if (Transform.Position != shown.Position)
            Teleport();
        if (Transform.Angle == shown.Angle)
            return;

        var angle = Current.Angle + Scalar.DeltaAngle(Current.Angle, Transform.Angle);
        Body.Rotation = angle * Scalar.DegToRad;
        shown.Angle = Transform.Angle;
        if (!blendTurn)
            previous.Angle = Current.Angle;
    }

    internal void ShowAt(float stepFraction)
    {
        // A kinematic body at rest rides along with its parent.
        var current = Current;
        if (Kind == BodyKind.Kinematic && !wasMoving && current == previous)
            return;

        wasMoving = current != previous;
        var position = previous.Position + (current.Position - previous.Position) * stepFraction;
        var angle = previous.Angle + (current.Angle - previous.Angle) * stepFraction;
        if (Vector2.DistanceSquared(position, Transform.Position) > 1e-10f)
            Transform.Position = position;
        if (MathF.Abs(Scalar.DeltaAngle(angle, Transform.Angle)) > 1e-3f)
            Transform.Angle = angle;
        shown = new Pose(Transform.Position, Transform.Angle);
    }

    internal void BeginStep() => previous = Current;

    internal void BeforeSolving()
    {
        // The solver works its own mass out again whenever a shape comes or goes.
        Body.Mass = Mass;
        Body.Inertia = Mass / 2f;
        if (GravityScale != 0f && Body.Awake)
            AddImpulse(new Vector2(0f, Gravity * GravityScale * Mass * Time.Step));
    }

    private void Teleport()
    {
        shown.Position = previous.Position = Transform.Position;
        Body.Position = shown.Position.ToSolver();
        Body.Awake = true;
    }

    private void JoinOrLeave()
    {
        var takesPart = IsActiveAndEnabled && Simulated;
        if (takesPart == Body.World is not null)
            return;

        if (takesPart)
            Join();
        else
            Simulation.Remove(this);
        foreach (var collider in Colliders)
            collider.Refresh();
    }

    private void Join()
    {
        Simulation.Add(this);
        Body.Rotation = Transform.Angle * Scalar.DegToRad;
        (shown.Angle, previous.Angle) = (Transform.Angle, Current.Angle);
        Teleport();
    }

    private record struct Pose(Vector2 Position, float Angle);
}
