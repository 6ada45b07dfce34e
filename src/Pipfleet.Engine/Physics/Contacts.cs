/*
 * Works out which colliders touch after each step and queues notices that listeners hear only in
 * Deliver, once Simulation.Step has cleared its list of changes. Update queues a Stay for pairs
 * already touching, then searches again round the changed colliders, joining and parting pairs.
 * Join, Part and Leave keep both colliders' Touching lists, the Engaged set and the queue in
 * agreement, so a change to a pair has to go through them. Deliver empties the queue through Tell.
 */
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Keeps track of what touches what, and tells the listeners once the step is over.</summary>
internal static class Contacts
{
    /// <summary>The solver keeps solid things a hair apart; within this gap they count as touching.</summary>
    private const float Skin = 0.02f;

    private static readonly HashSet<Collider> Engaged = [];
    private static readonly Queue<Notice> Notices = new();
    private static readonly List<Collider> Found = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public static void Update(List<Collider> changed)
    {
        // Stays are queued before the search, so a pair that joins below gets only its Enter in
        // this step. One that parts below still has a Stay queued, which Deliver drops.
        foreach (var collider in Engaged)
        {
            foreach (var other in collider.Touching)
                Notices.Enqueue(new Notice(Phase.Stay, collider, other));
        }

        foreach (var collider in changed)
        {
            if (collider is ShapeCollider { IsLive: true } shape)
                Update(shape);
            else if (collider is TilemapCollider { IsLive: true } tilemap)
                UpdateAround(tilemap);
        }
    }

    public static void Release(Collider collider)
    {
        // Part shortens the list by one, so taking the last entry until none is left ends the
        // loop; the Exits wait in the queue for Deliver.
        while (collider.Touching is [.., var other])
            Part(collider, other);
    }

    public static void Deliver()
    {
        while (Notices.TryDequeue(out var notice))
        {
            var (phase, collider, other) = notice;
            // An Enter or Stay is stale if the pair has parted since it was queued; an Exit goes
            // out regardless.
            if (phase != Phase.Exit && !collider.IsTouching(other))
                continue;

            var carrier = collider.Rigidbody?.SceneObject;
            Tell(collider.SceneObject, notice);
            if (carrier is not null && carrier != collider.SceneObject)
                Tell(carrier, notice);
        }
    }

    private static void Update(ShapeCollider collider)
    {
        var shape = collider.WorldShape;
        var probe = new Probe(new Convex(shape.Points, shape.Radius + Skin));
        Found.Clear();
        ColliderIndex.Search(ref probe, LayerMatrix.MaskOf(collider.Layer), Found);

        // Runs backwards, because Part removes the entry at i and only entries already checked
        // shift down.
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            if (!Found.Contains(collider.Touching[i]))
                Part(collider, collider.Touching[i]);
        }

        foreach (var other in Found)
        {
            if (!CanTouch(collider, other) || collider.IsTouching(other))
                continue;

            Join(collider, other);
            Join(other, collider);
        }
    }

    private static void UpdateAround(TilemapCollider tilemap)
    {
        var area = tilemap.Bounds;
        // Half the diagonal reaches the corners: an area of 6 by 8 gives 5, plus the skin. Shapes
        // already touching are added so that those now out of range are parted, and ToList is
        // needed because Update changes tilemap.Touching.
        var nearby = Overlaps.Circle(area.Center, area.Size.Length() / 2f + Skin, LayerMatrix.MaskOf(tilemap.Layer), []);
        foreach (var shape in nearby.Union(tilemap.Touching).OfType<ShapeCollider>().ToList())
            Update(shape);
    }

    /// <summary>
    /// Two solid colliders need a dynamic body on at least one side, so a kinematic body against a
    /// wall without a body makes no contact; a trigger on either side lifts that condition.
    /// </summary>
    private static bool CanTouch(Collider a, Collider b) =>
        a.SceneObject != b.SceneObject
        && (a.Rigidbody is null || a.Rigidbody != b.Rigidbody)
        && (a.IsTrigger || b.IsTrigger || a.Rigidbody?.Kind == BodyKind.Dynamic || b.Rigidbody?.Kind == BodyKind.Dynamic);

    private static void Join(Collider collider, Collider other)
    {
        collider.Touching.Add(other);
        Engaged.Add(collider);
        Notices.Enqueue(new Notice(Phase.Enter, collider, other));
    }

    private static void Part(Collider a, Collider b)
    {
        Leave(a, b);
        Leave(b, a);
    }

    private static void Leave(Collider collider, Collider other)
    {
        collider.Touching.Remove(other);
        if (collider.Touching.Count == 0)
            Engaged.Remove(collider);
        Notices.Enqueue(new Notice(Phase.Exit, collider, other));
    }

    private static void Tell(SceneObject receiver, Notice notice)
    {
        var (phase, collider, other) = notice;
        var isTrigger = collider.IsTrigger || other.IsTrigger;
        // The count and the active state are read again each time round, since a listener may
        // change the components or switch the object off, which ends the telling.
        for (var i = 0; i < receiver.Components.Count && receiver.ActiveInHierarchy; i++)
        {
            if (receiver.Components[i] is not ContactListener listener)
                continue;

            try
            {
                switch (phase, isTrigger)
                {
                    case (Phase.Enter, true): listener.OnTriggerEnter(other); break;
                    case (Phase.Stay, true): listener.OnTriggerStay(other); break;
                    case (Phase.Exit, true): listener.OnTriggerExit(other); break;
                    case (Phase.Enter, false): listener.OnCollisionEnter(other); break;
                    case (Phase.Stay, false): listener.OnCollisionStay(other); break;
                    case (Phase.Exit, false): listener.OnCollisionExit(other); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    private readonly record struct Notice(Phase Phase, Collider Collider, Collider Other);
}
