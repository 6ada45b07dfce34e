/*
 * Applies a local position, scale and angle to a transform and can record them as its origin. Set
 * does this for the whole pose, while the single setters change one part and record it only on
 * request. The Reset methods write the recorded values back, so an origin has to be recorded
 * first; until then the stored scale is zero.
 */
namespace Pipfleet.Game;

/// <summary>Remembers a transform's starting pose, so that it can be put back.</summary>
public class BWDisplay(Transform transform)
{
    /// <summary>
    /// Angles need a marker of their own, because 0 is a valid angle to ask for.
    /// </summary>
    public const float KeepAngle = -999.9f;

    public delegate void OnSetOriginHandler();

    public event OnSetOriginHandler? OnSetOrigin;

    public bool HasBeenSet { get; set; }
    public Vector2 PosLocalOrigin { get; set; }
    public Vector2 PosOrigin { get; set; }
    public Vector2 PosWorldOrigin { get; set; }
    public float RotationZOrigin { get; set; }
    public Vector2 ScaleOrigin { get; set; }
    public Transform Transform { get; set; } = transform;

    /// <summary>A zero position or scale, and <see cref="KeepAngle"/>, stand for the current local value.</summary>
    public void Set(
        Transform? parent = null, Vector2 pos = default, Vector2 scale = default, float rotationZ = KeepAngle, bool asOrigin = true)
    {
        // Defaults are read before the parent changes and written after it, so the local pose is
        // kept and the object may move in the world.
        pos = IsZero(pos) ? Transform.LocalPosition : pos;
        scale = IsZero(scale) ? Transform.LocalScale : scale;
        rotationZ = rotationZ == KeepAngle ? Transform.LocalAngle : rotationZ;
        if (parent is not null)
            Transform.SetParent(parent);
        SetPos(pos, asOrigin);
        SetScale(scale, asOrigin);
        SetRotation(rotationZ, asOrigin);
        // A pose that is not an origin is applied without touching the recorded one or raising the
        // event.
        if (!asOrigin)
            return;

        HasBeenSet = true;
        // Read after parent and position are applied, so that it is the final world position.
        PosWorldOrigin = Transform.Position;
        OnSetOrigin?.Invoke();
    }

    public void SetPos(Vector2 pos, bool asOrigin = false)
    {
        Transform.LocalPosition = pos;
        if (asOrigin)
            PosOrigin = pos;
    }

    public void SetRotation(float rotationZ, bool asOrigin = false)
    {
        Transform.LocalAngle = rotationZ;
        if (asOrigin)
            RotationZOrigin = rotationZ;
    }

    public void SetScale(Vector2 scale, bool asOrigin = false)
    {
        Transform.LocalScale = scale;
        if (asOrigin)
            ScaleOrigin = scale;
    }

    public void SetScale(float scale, bool asOrigin = false) => SetScale(new Vector2(scale), asOrigin);

    /// <summary>
    /// Restores the pose only; a parent changed by Set stays as it is.
    /// </summary>
    public void Reset()
    {
        ResetPos();
        ResetScale();
        ResetRotation();
    }

    public void ResetPos() => SetPos(PosOrigin);

    public void ResetScale() => SetScale(ScaleOrigin);

    public void ResetRotation() => SetRotation(RotationZOrigin);

    public override string ToString() => $"Pos origin = {PosOrigin}, ScaleOrigin = {ScaleOrigin}";

    /// <summary>
    /// Lengths below about 0.00001 count as zero. To place something exactly at the local zero
    /// point, use SetPos, which takes its value as given.
    /// </summary>
    private static bool IsZero(Vector2 vector) => vector.LengthSquared() < 1e-10f;
}
