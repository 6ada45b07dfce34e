/*
 * Keeps a solver joint in line with the component's fields. Simulation.Step calls Synchronise
 * before each solve, which makes the joint once both bodies are in the world and copies the
 * settings over. Disabling the component, or either body leaving the world, takes the joint away
 * again.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Pins the object's body to another. Angles count anticlockwise from the pose at the time of pinning.</summary>
public sealed class HingeJoint : Component
{
    /// <summary>The nearest body above the object when left empty.</summary>
    public Rigidbody? connectedBody;
    public Vector2 anchor;
    public bool useLimits;
    public float minAngle;
    public float maxAngle;

    /// <summary>Degrees a second.</summary>
    public float motorSpeed;

    /// <summary>At 0 there is no motor.</summary>
    public float maxMotorTorque;

    private RevoluteJoint? joint;

    protected override void OnEnabled() => Simulation.Hinges.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Hinges.Remove(this);
        Unpin();
    }

    internal void Synchronise()
    {
        joint ??= Pin();
        if (joint is null)
            return;

        joint.LimitEnabled = useLimits;
        joint.SetLimits(minAngle * Scalar.DegToRad, maxAngle * Scalar.DegToRad);
        joint.MotorEnabled = maxMotorTorque > 0f;
        joint.MaxMotorTorque = maxMotorTorque;
        joint.MotorSpeed = motorSpeed * Scalar.DegToRad;
    }

    /// <summary>
    /// Simulation.Remove calls this before the body leaves the world. A hinge still enabled pins
    /// itself again once both bodies are back, with its angles counted from the pose at that time.
    /// </summary>
    internal void LetGoOf(Rigidbody body)
    {
        if (joint?.BodyA == body.Body || joint?.BodyB == body.Body)
            Unpin();
    }

    private RevoluteJoint? Pin()
    {
        // The search starts at the parent, so that the hinge's own body is not taken as its
        // holder.
        var holder = connectedBody ?? Transform.Parent?.SceneObject.GetInParent<Rigidbody>();
        if (holder?.Body.World is null || SceneObject.Get<Rigidbody>() is not { Body.World: not null } own)
            return null;

        var pin = new RevoluteJoint(holder.Body, own.Body, Transform.ToWorld(anchor).ToSolver(), useWorldCoordinates: true);
        Simulation.World.Add(pin);
        return pin;
    }

    private void Unpin()
    {
        if (joint is not null)
            Simulation.World.Remove(joint);
        joint = null;
    }
}
