using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Scenes;

/// <summary>
/// An object's pose and its place in the hierarchy. The world pose is worked out when it is read, from the parent's;
/// a change to a pose touches only that transform, and those below it learn of it when they are next read, so that
/// moving an object with many parts costs no more than moving one with none.
/// </summary>
public class Transform : Component
{
    // Every world pose worked out gets a number never given before, so that a child can tell its parent's pose is new.
    private static long poses;

    // Counts the changes made to any pose. A transform checked since the last one needs no look at its ancestors.
    private static long changes;

    private readonly List<Transform> children = [];
    private Vector2 localPosition;
    private Matrix3x2 worldMatrix;
    private long pose;
    private long parentPose;
    private long checkedAt = -1L;
    private bool localChanged = true;

    // The turn's sine and cosine, worked out again only when the angle changes.
    private float facingAngle;
    private Vector2 facing = Vector2.UnitX;

    // Only transforms with listeners to Moved, and the ancestors that lead to them, are told of a change at once.
    private Action? moved;
    private int watched;
    private bool movedUnread;

    /// <summary>The world pose has changed. It is not raised again until somebody has read <see cref="WorldMatrix"/>.</summary>
    public event Action? Moved
    {
        add
        {
            var wasWatched = moved is not null;
            moved += value;
            if (!wasWatched && moved is not null)
                Watch(1);
        }

        remove
        {
            var wasWatched = moved is not null;
            moved -= value;
            if (wasWatched && moved is null)
                Watch(-1);
        }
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
        get => Parent is null ? LocalAngle : Scalar.Repeat(Parent.Angle + LocalAngle, 360f);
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
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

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

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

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
        Parent?.Watch(-watched);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        parent?.Watch(watched);
        MarkMoved();
    }

    /// <summary>Subclasses that work out <see cref="LocalPosition"/> themselves call this when it changes.</summary>
    protected void MarkMoved()
    {
        localChanged = true;
        changes++;
        if (watched > 0)
            TellMoved();
    }

    private void TellMoved()
    {
        if (movedUnread)
            return;

        movedUnread = true;
        foreach (var child in children)
        {
            if (child.watched > 0)
                child.TellMoved();
        }

        moved?.Invoke();
    }

    /// <summary>Counts listeners to Moved here and below. One that starts to listen hears the next change.</summary>
    private void Watch(int listeners)
    {
        if (listeners == 0)
            return;

        for (var transform = this; transform is not null; transform = transform.Parent)
        {
            if (transform.watched == 0)
                transform.movedUnread = false;
            transform.watched += listeners;
        }
    }

    private void Validate()
    {
        var now = changes;
        if (checkedAt == now)
            return;

        movedUnread = false;
        if (Parent is { } parent)
        {
            parent.Validate();
            if (localChanged || parentPose != parent.pose)
                Adopt(LocalMatrix() * parent.worldMatrix, parent.pose);
        }
        else if (localChanged)
            Adopt(LocalMatrix(), 0L);

        checkedAt = now;
    }

    private void Adopt(Matrix3x2 matrix, long fromParent)
    {
        (worldMatrix, parentPose, localChanged) = (matrix, fromParent, false);
        pose = ++poses;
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
