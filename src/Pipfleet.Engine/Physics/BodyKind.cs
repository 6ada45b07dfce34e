namespace Pipfleet.Engine.Physics;

public enum BodyKind
{
    /// <summary>Pushes and is pushed.</summary>
    Dynamic,

    /// <summary>Goes where it is sent, and pushes dynamic bodies out of its way.</summary>
    Kinematic,
}
