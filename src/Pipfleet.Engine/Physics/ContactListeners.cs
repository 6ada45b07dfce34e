namespace Pipfleet.Engine.Physics;

// Contacts go to the components on the collider's object and on its body's, disabled ones too. A contact is a trigger
// contact when either collider is a trigger, and a collision when both are solid.

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}

public interface ICollisionStay
{
    void OnCollisionStay(Collider other);
}

public interface ICollisionExit
{
    void OnCollisionExit(Collider other);
}
