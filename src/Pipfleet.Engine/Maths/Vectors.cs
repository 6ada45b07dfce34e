namespace Pipfleet.Engine.Maths;

/// <summary>Plane geometry: y is up, and angles are in degrees, anticlockwise from +x.</summary>
public static class Vectors
{
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        return new Vector2(cos, sin);
    }

    /// <summary>The direction as an angle from 0 to 360; 0 for the zero vector.</summary>
    public static float Angle(this Vector2 vector) => Scalar.Repeat(MathF.Atan2(vector.Y, vector.X) * Scalar.RadToDeg, 360f);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = FromAngle(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity)
    {
        if (delta <= 0f)
            return current;

        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var stiffness = 2f / smoothTime;
        var decay = MathF.Exp(-stiffness * delta);
        var offset = (current - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * delta;
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        var overshot = Vector2.Dot(target - current, next - target) > 0f;
        if (!overshot)
            return next;

        velocity = Vector2.Zero;
        return target;
    }
}
