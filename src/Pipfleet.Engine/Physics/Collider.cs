/*
 * Keeps a collider's fixtures in the physics solver in step with its object. Moves and changed
 * settings only raise a notice through OnMoved; Synchronise then compares body, pose and the
 * outdated mark with what was last built, and rebuilds the fixtures if something differs. A solid
 * collider puts them on the body of its Rigidbody, or on one of its own if it has none, while a
 * trigger has no fixtures. Derived classes supply the shapes through Solids.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>An area on its object's layer. It moves with the nearest <see cref="Rigidbody"/> above it, if there is one.</summary>
public abstract class Collider : Component
{
    private readonly List<Fixture> fixtures = [];
    private Body? ownBody;
    private Body? builtOn;
    private Matrix3x2 builtPose;
    private bool isOutdated = true;

    /// <summary>A trigger reports what touches it and stops nothing.</summary>
    [Authored]
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    [Authored]
    public float Bounciness { get; set => Reshape(ref field, value); }

    public Rigidbody? Rigidbody { get; private set; }

    public abstract Rect Bounds { get; }

    internal int Layer => SceneObject.Layer;

    internal bool IsLive { get; private set; }

    internal bool IsChanged { get; set; }

    internal List<Collider> Touching { get; } = [];

    /// <summary>As of the last physics step.</summary>
    public bool IsTouching(Collider? other) => other is not null && Touching.Contains(other);

    /// <inheritdoc cref="IsTouching"/>
    public bool IsTouchingLayers(LayerMask layers)
    {
        foreach (var other in Touching)
        {
            if (layers.Contains(other.Layer))
                return true;
        }

        return false;
    }

    protected override void OnCreated() => Transform.Moved += OnMoved;

    protected override void OnRemoved() => Transform.Moved -= OnMoved;

    protected override void OnEnabled() => Attach();

    protected override void OnDisabled() => Attach();

    protected override void OnParentChanged() => Attach();

    protected override void OnLayerChanged() => Outdate();

    /// <summary>Finds the body, and joins or leaves the simulation along with it.</summary>
    internal void Attach()
    {
        // Leaves the old body's list before the new search, so a change of parent does not leave
        // it listed twice. A disabled collider ends with no body.
        Rigidbody?.Colliders.Remove(this);
        Rigidbody = IsActiveAndEnabled ? SceneObject.GetInParent<Rigidbody>() : null;
        Rigidbody?.Colliders.Add(this);
        Refresh();
    }

    internal void Refresh()
    {
        // The pattern also holds when there is no Rigidbody, so a lone collider is live whenever
        // it is enabled. Under a Rigidbody, that body must be in a world too.
        IsLive = IsActiveAndEnabled && Rigidbody is not { Body.World: null };
        if (!IsLive)
            Contacts.Release(this);
        Outdate();
    }

    /// <summary>Brings the solver's copy of this collider up to date.</summary>
    internal void Synchronise()
    {
        if (!IsLive || IsTrigger)
        {
            // The emptied body stays in ownBody, and PlaceOwnBody adds it to the world again when
            // it is next needed.
            RemoveFixtures();
            if (ownBody?.World is { } world)
                world.Remove(ownBody);
            return;
        }

        var body = Rigidbody?.Body ?? PlaceOwnBody();
        var anchor = Rigidbody?.Transform ?? Transform;
        // The pose relative to the body, with scale left in for the shapes to absorb. With the
        // anchor at (10, 0) turned by 90 degrees, a collider at (10, 2) lands at (2, 0).
        var pose = Transform.WorldMatrix
            * Matrix3x2.CreateTranslation(-anchor.Position)
            * Matrix3x2.CreateRotation(-anchor.Angle * Scalar.DegToRad);
        // Compared with the pose last built, not last seen, so slow creeping adds up until it
        // forces a rebuild. A lone collider is its own anchor, so moving or turning it needs none.
        if (!isOutdated && body == builtOn && IsNear(pose, builtPose))
            return;

        RemoveFixtures();
        (builtOn, builtPose, isOutdated) = (body, pose, false);
        foreach (var shape in Solids(pose))
        {
            var fixture = body.CreateFixture(shape);
            fixture.Friction = 0f;
            fixture.Restitution = Bounciness;
            // Layer n becomes bit n: layer 3 gives category 8. Both masks are fixed here, which is
            // why a change of layer must outdate the collider.
            fixture.CollisionCategories = (Category)(1 << Layer);
            fixture.CollidesWith = (Category)LayerMatrix.MaskOf(Layer).Bits;
            fixtures.Add(fixture);
        }

        body.Awake = true;
    }

    /// <summary>The solver's shapes, in the space that <paramref name="pose"/> leads to.</summary>
    private protected abstract IEnumerable<Shape> Solids(Matrix3x2 pose);

    private protected virtual void OnMoved() => Simulation.Notice(this);

    private protected void Outdate()
    {
        isOutdated = true;
        OnMoved();
    }

    private protected void Reshape<T>(ref T current, T value)
    {
        // Stored even when the collider is not live; Refresh marks it outdated when it joins.
        current = value;
        if (IsLive)
            Outdate();
    }

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        var gap = a - b;
        // Sums the change in scale and turn and the change in position: a pure shift of 0.004
        // counts as near, 0.006 does not.
        return new Vector4(gap.M11, gap.M12, gap.M21, gap.M22).Length() + gap.Translation.Length() < 0.005f;
    }

    private Body PlaceOwnBody()
    {
        ownBody ??= new Body();
        if (ownBody.World is null)
            Simulation.World.Add(ownBody);
        ownBody.SetTransform(Transform.Position.ToSolver(), Transform.Angle * Scalar.DegToRad);
        return ownBody;
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in fixtures)
            fixture.Body?.Remove(fixture);
        fixtures.Clear();
        // Matches no body, so the next Synchronise of a solid collider builds afresh.
        builtOn = null;
    }
}
