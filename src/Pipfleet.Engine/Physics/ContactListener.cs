using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>
/// Hears of the contacts of the colliders on its object, and of all those of a body on its object, even while disabled.
/// A contact is a trigger contact when either collider is a trigger, and a collision when both are solid.
/// </summary>
public abstract class ContactListener : Component
{
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnCollisionStay(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }
}
