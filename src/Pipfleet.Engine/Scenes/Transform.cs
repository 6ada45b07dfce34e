using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Scenes;

/// <summary>
/// An object's pose and its place in the hierarchy. The world pose is worked out when it is read, from the parent's, and kept
/// until a change above or at the transform outdates it. A change outdates only what was read since the last one: moving
/// an object that moves every frame touches each of its parts once, and reading a part again costs nothing.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector2 localPosition;
    private Matrix3x2 worldMatrix;
    private float worldAngle;
    private Vector2 worldScale;

    // Whether the world pose must be worked out again. Whatever lies below an outdated transform is outdated too.
    private bool outdated = true;

    // How many children have a world pose worked out, so that a change need not look at children that nobody has read.
    private int currentChildren;

    // The children again, linked through themselves, so that telling them of a change touches nothing else.
    private Transform? firstChild;
    private Transform? nextSibling;
    private Transform? previousSibling;

    // The turn's sine and cosine, worked out again only when the angle changes.
    private float facingAngle;
    private Vector2 facing = Vector2.UnitX;

    private Action? moved;

    /// <summary>The world pose has changed. It is not raised again until somebody has read <see cref="WorldMatrix"/>.</summary>
    public event Action? Moved
    {
        add
        {
            // One that starts to listen hears the next change.
            if (moved is null)
                Validate();
            moved += value;
        }

        remove => moved -= value;
    }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, read as 0 to 360.</summary>
    public float LocalAngle { get; set => Change(ref field, Scalar.Repeat(value, 360f)); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Turns about the x and y axes in degrees. Seen from above they foreshorten, and past 90 they mirror.</summary>
    public Vector2 LocalTilt { get; set => Change(ref field, value); }

    /// <summary>Depth is carried along for those who ask; it moves nothing on screen.</summary>
    public float LocalZ { get; set; }

    public float LocalScaleZ { get; set; } = 1f;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get
        {
            if (Parent is null)
                return LocalAngle;
            Validate();
            return worldAngle;
        }

        set => LocalAngle = value - (Parent?.Angle ?? 0f);
    }

    public Vector2 Tilt
    {
        get => LocalTilt + (Parent?.Tilt ?? Vector2.Zero);
        set => LocalTilt = value - (Parent?.Tilt ?? Vector2.Zero);
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0f);
        set => LocalZ = value - (Parent?.Z ?? 0f);
    }

    /// <summary>The product of the scales from the root down, which ignores the skew of turned children.</summary>
    public Vector2 WorldScale
    {
        get
        {
            Validate();
            return worldScale;
        }
    }

    /// <summary>The direction the object faces.</summary>
    public Vector2 Right => Vectors.FromAngle(Angle);

    public Vector2 Up => Vectors.FromAngle(Angle + 90f);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Validate();
            return worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// An object scaled to nothing maps every point to its origin. One that is neither turned nor scaled, as the holders of
    /// pools and groups are, only shifts the point, which comes to the same without inverting the pose.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        var pose = WorldMatrix;
        if (pose.M11 == 1f && pose.M12 == 0f && pose.M21 == 0f && pose.M22 == 1f)
            return worldPoint - pose.Translation;
        return Matrix3x2.Invert(pose, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
    }

    /// <summary>The direct child of that name, or the descendant at a path such as "Tweenable/Sprite".</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.SceneObject.Name == name);
        return found;
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot become its own descendant");

        var (position, angle, scale, z) = (Position, Angle, WorldScale, Z);
        SceneObject.Rehome(parent);
        if (keepWorldPose)
        {
            var outer = parent?.WorldScale ?? Vector2.One;
            LocalScale = outer.X == 0f || outer.Y == 0f ? LocalScale : scale / outer;
            (Position, Angle, Z) = (position, angle, z);
        }

        SceneObject.AnnounceNewParent();
    }

    internal void Link(Transform? parent)
    {
        MarkMoved();
        if (Parent is { } old)
        {
            old.children.Remove(this);
            if (previousSibling is null)
                old.firstChild = nextSibling;
            else
                previousSibling.nextSibling = nextSibling;
            nextSibling?.previousSibling = previousSibling;
        }

        Parent = parent;
        (previousSibling, nextSibling) = (null, parent?.firstChild);
        if (parent is null)
            return;
        parent.children.Add(this);
        parent.firstChild?.previousSibling = this;
        parent.firstChild = this;
    }

    /// <summary>Subclasses that work out <see cref="LocalPosition"/> themselves call this when it changes.</summary>
    protected void MarkMoved()
    {
        if (!outdated)
            Outdate();
    }

    private void Outdate()
    {
        outdated = true;
        if (Parent is { } parent)
            parent.currentChildren--;
        if (currentChildren > 0)
        {
            for (var child = firstChild; child is not null; child = child.nextSibling)
            {
                if (!child.outdated)
                    child.Outdate();
            }
        }

        moved?.Invoke();
    }

    private void Validate()
    {
        if (!outdated)
            return;

        if (Parent is { } parent)
        {
            parent.Validate();
            worldMatrix = LocalMatrix() * parent.worldMatrix;
            worldAngle = Scalar.Repeat(parent.worldAngle + LocalAngle, 360f);
            worldScale = LocalScale * parent.worldScale;
            parent.currentChildren++;
        }
        else
            (worldMatrix, worldAngle, worldScale) = (LocalMatrix(), LocalAngle, LocalScale);

        outdated = false;
    }

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkMoved();
    }

    private Matrix3x2 LocalMatrix()
    {
        if (LocalAngle != facingAngle)
            (facingAngle, facing) = (LocalAngle, Vectors.FromAngle(LocalAngle));
        var xAxis = facing * LocalScale.X;
        var yAxis = new Vector2(-facing.Y, facing.X) * LocalScale.Y;
        if (LocalTilt != Vector2.Zero)
        {
            var foreshortening = new Vector2(Vectors.FromAngle(LocalTilt.Y).X, Vectors.FromAngle(LocalTilt.X).X);
            xAxis *= foreshortening;
            yAxis *= foreshortening;
        }

        var origin = LocalPosition;
        return new Matrix3x2(xAxis.X, xAxis.Y, yAxis.X, yAxis.Y, origin.X, origin.Y);
    }
}
