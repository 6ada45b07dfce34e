using nkast.Aether.Physics2D.Dynamics;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Physics;

/// <summary>Moves the bodies. The solver sees only what is solid; what touches what is left to <see cref="Contacts"/>.</summary>
internal static class Simulation
{
    private static readonly List<Rigidbody> Bodies = [];
    private static readonly List<Collider> Changed = [];

    public static World World { get; } = new(Vector2.Zero.ToSolver());

    public static List<HingeJoint> Hinges { get; } = [];

    public static void Add(Rigidbody body)
    {
        Bodies.Add(body);
        World.Add(body.Body);
    }

    public static void Remove(Rigidbody body)
    {
        foreach (var hinge in Hinges)
            hinge.LetGoOf(body);

        // The solver cannot take a shape off a body that has left the world.
        while (body.Body.FixtureList is [.., var fixture])
            body.Body.Remove(fixture);
        Bodies.Remove(body);
        World.Remove(body.Body);
    }

    /// <summary>Only colliders that have changed are looked at in a step, so a resting world costs nothing.</summary>
    public static void Notice(Collider collider)
    {
        if (collider.IsChanged)
            return;

        collider.IsChanged = true;
        Changed.Add(collider);
    }

    /// <summary>Puts the true poses back for the components' physics steps.</summary>
    public static void BeginStep()
    {
        Show(1f);
        foreach (var body in Bodies)
            body.BeginStep();
    }

    public static void Step()
    {
        foreach (var body in Bodies)
            body.Adopt(blendTurn: true);
        foreach (var collider in Changed)
            collider.Synchronise();
        foreach (var hinge in Hinges)
            hinge.Synchronise();
        foreach (var body in Bodies)
            body.BeforeSolving();

        World.Step(Time.Step);

        foreach (var body in Bodies)
            body.ShowAt(1f);

        ColliderIndex.Refile();
        Contacts.Update(Changed);
        foreach (var collider in Changed)
            collider.IsChanged = false;
        Changed.Clear();
        Contacts.Deliver();
    }

    /// <summary>Runs once a frame, after its steps, however many those were.</summary>
    public static void Interpolate()
    {
        Contacts.Deliver();
        Show(Time.StepFraction);
    }

    // Showing one body moves those nested in it, so all must have been adopted first.
    private static void Show(float stepFraction)
    {
        foreach (var body in Bodies)
            body.Adopt(blendTurn: false);
        foreach (var body in Bodies)
            body.ShowAt(stepFraction);
    }
}
