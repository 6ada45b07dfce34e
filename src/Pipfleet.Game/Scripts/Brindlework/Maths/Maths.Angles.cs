namespace Pipfleet.Game;

public static partial class Maths
{
    /// <summary>The slope from one point to the other, from -90 to 90; 0 between equal points.</summary>
    public static float Angle(Vector2 a, Vector2 b) => a == b ? 0f : MathF.Atan((b.Y - a.Y) / (b.X - a.X)) * Scalar.RadToDeg;

    public static float Angle180(Vector2 a, Vector2 b) => Angle(a, b) + (b.X < a.X ? 180f : 0f);

    public static float Angle360(Vector2 a, Vector2 b) => Angle180(a, b) + (b.Y < a.Y && b.X >= a.X ? 360f : 0f);

    /// <summary>The same direction, from -180 to 180.</summary>
    public static float ClampAngle(float angle) => angle < 0f ? -Scalar.DeltaAngle(0f, -angle) : Scalar.DeltaAngle(0f, angle);

    public static Vector2 AngleToVector(float angle) => Vectors.FromAngle(angle);

    /// <summary>From -180 to 180.</summary>
    public static float VectorToAngle(Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Scalar.RadToDeg;

    public static float VectorToAngle360(Vector2 vector) => vector.Angle();

    public static Vector2 Perpendicular(Vector2 vector2, bool clockwise) => vector2.Perpendicular(clockwise);

    public static Vector2 PointOnCircle(Vector2 center, float radius, float angle) => center + AngleToVector(angle) * radius;

    /// <summary>The nearest multiple of the pitch. A pitch below 1 leaves every direction open.</summary>
    public static Vector2 SnapDirectionToAngle(Vector2 direction, int anglePitch)
    {
        if (anglePitch <= 0)
            return direction.Normalized();

        var best = Vector2.UnitX;
        for (var angle = anglePitch; angle < 360; angle += anglePitch)
            best = Nearer(direction, best, AngleToVector(angle));
        return best;
    }

    /// <summary>The nearest candidate, normalised; zero if there is none.</summary>
    public static Vector2 SnapDirection(Vector2 desiredDirection, IReadOnlyList<Vector2> possibleDirections)
    {
        var best = possibleDirections.Count > 0 ? possibleDirections[0].Normalized() : Vector2.Zero;
        for (var i = 1; i < possibleDirections.Count; i++)
            best = Nearer(desiredDirection, best, possibleDirections[i].Normalized());
        return best;
    }

    /// <summary>The angle is counted from the way the object faces.</summary>
    public static void MoveWithAngle(SceneObject sceneObject, float angle, float speed) =>
        sceneObject.Transform.Position += AngleToVector(sceneObject.Transform.Angle + angle) * speed;

    public static Vector2 MoveWithSinus(
        Transform transform, Vector2 speed, Vector2 sinAxis, float time, float frequency, float magnitude) =>
        transform.Position += speed + sinAxis * MathF.Sin(time * frequency) * magnitude / 10f;

    private static Vector2 Nearer(Vector2 direction, Vector2 first, Vector2 second) =>
        Vector2.Dot(direction, second) > Vector2.Dot(direction, first) ? second : first;
}
