namespace Pipfleet.Game;

public static class BWExtVector
{
    public const float CameraDepth = -10f;

    public static Vector2 AbsVector(this Vector2 v) => Vector2.Abs(v);

    /// <summary>Reads the vector as a range from X to Y. The ratio is not clamped.</summary>
    public static float ByRatio(this Vector2 v, float ratio) => Scalar.LerpUnclamped(v.X, v.Y, ratio);

    /// <summary>Where the camera stands to look at the point.</summary>
    public static Vector3 CamPos(this Vector2 v) => new(v, CameraDepth);

    public static Vector2 DirectionFromEnum(this Vector4D direction) => direction switch
    {
        Vector4D.Right => new Vector2(1f, 0f),
        Vector4D.Left => new Vector2(-1f, 0f),
        Vector4D.Up => new Vector2(0f, 1f),
        Vector4D.Down => new Vector2(0f, -1f),
        _ => Vector2.Zero,
    };

    public static Vector2 Perpendicular(this Vector2 v, bool clockwise = true) => clockwise ? new(v.Y, -v.X) : new(-v.Y, v.X);
}
