/*
 * Turns boxes and box casts into debug lines. DrawBoxCast2D lifts its flat arguments into 3D for
 * DrawBoxCastBox, which draws the box at the start, the box where the cast ends and the edges
 * swept between them; DrawBoxCastOnHit draws just the box at the hit. Box supplies the geometry:
 * it stores four front corners relative to its centre, derives the back ones, and adds the origin
 * when a corner is read. The lines all end in DrawLine, which drops Z.
 */
namespace Pipfleet.Game;

/// <summary>Draws box casts as wireframes for one frame. Depth is carried along, but the lines are seen from above.</summary>
public static class BWExtDebug
{
    public static void DrawBoxCast2D(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, Color color)
    {
        // The angle is in degrees and turns the box about Z, within the plane of the screen.
        var orientation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Scalar.DegToRad);
        // Box works with half extents: a size of (2, 1) becomes (1, 0.5, 0). With no depth, the
        // front and back faces coincide.
        DrawBoxCastBox(new(origin, 0f), new(size / 2f, 0f), orientation, new(direction, 0f), distance, color);
    }

    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Color color)
    {
        var start = new Box(origin, halfExtents, orientation);
        // The copy keeps the corners already rotated in start, so only the centre has to change.
        var end = start with { origin = CastCenterOnCollision(origin, direction, distance) };
        ReadOnlySpan<Vector3> corners =
        [
            start.backBottomLeft, start.backBottomRight, start.backTopLeft, start.backTopRight,
            start.frontTopLeft, start.frontTopRight, start.frontBottomLeft, start.frontBottomRight,
        ];
        // Joins each corner to its place on the end box. The offset is the same for all eight,
        // because a cast moves the box without turning it.
        foreach (var corner in corners)
            DrawLine(corner, corner + end.origin - origin, color);
        DrawBox(start, color);
        DrawBox(end, color);
    }

    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance, Color color) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Color color)
    {
        // The corners go round the face, since DrawFace joins neighbours; row by row they would
        // give diagonals. Both lists use the same order so that front[i] and back[i] share an
        // edge.
        ReadOnlySpan<Vector3> front = [box.frontTopLeft, box.frontTopRight, box.frontBottomRight, box.frontBottomLeft];
        ReadOnlySpan<Vector3> back = [box.backTopLeft, box.backTopRight, box.backBottomRight, box.backBottomLeft];
        DrawFace(front, color);
        DrawFace(back, color);
        for (var i = 0; i < front.Length; i++)
            DrawLine(front[i], back[i], color);
    }

    /// <summary>
    /// The direction may have any length: (3, 4, 0) with a distance of 10 moves the centre by (6,
    /// 8, 0). One of almost no length leaves the origin as it is, because normalizing a zero vector
    /// gives NaN.
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        direction.Length() > 1e-5f ? origin + Vector3.Normalize(direction) * hitInfoDistance : origin;

    /// <summary>
    /// Rotates the offset from the pivot and adds the pivot back, so a point on the pivot stays
    /// put.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);

    private static void DrawFace(ReadOnlySpan<Vector3> corners, Color color)
    {
        // The remainder closes the loop: in a face of four, corner 3 is joined to corner 0.
        for (var i = 0; i < corners.Length; i++)
            DrawLine(corners[i], corners[(i + 1) % corners.Length], color);
    }

    private static void DrawLine(Vector3 from, Vector3 to, Color color) => DebugLines.Add(from.AsVector2(), to.AsVector2(), color);

    /// <summary>Each back corner mirrors the opposite front corner through the centre.</summary>
    public struct Box(Vector3 origin, Vector3 halfExtents)
    {
        /// <summary>
        /// The primary constructor runs first and sets the corners along the axes; Rotate then
        /// turns them.
        /// </summary>
        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation)
            : this(origin, halfExtents) => Rotate(orientation);

        /// <summary>
        /// The front is the side towards negative Z: half extents of (1, 0.5, 0.25) put this corner
        /// at (-1, 0.5, -0.25).
        /// </summary>
        public Vector3 localFrontTopLeft { get; set; } = halfExtents * new Vector3(-1f, 1f, -1f);
        public Vector3 localFrontTopRight { get; set; } = halfExtents * new Vector3(1f, 1f, -1f);
        public Vector3 localFrontBottomLeft { get; set; } = halfExtents * new Vector3(-1f, -1f, -1f);
        public Vector3 localFrontBottomRight { get; set; } = halfExtents * new Vector3(1f, -1f, -1f);
        public Vector3 origin { get; set; } = origin;

        /// <summary>
        /// If the front bottom right is (1, -0.5, -0.25), this is (-1, 0.5, 0.25). Being derived,
        /// the back corners follow any rotation of the front ones.
        /// </summary>
        public readonly Vector3 localBackTopLeft => -localFrontBottomRight;
        public readonly Vector3 localBackTopRight => -localFrontBottomLeft;
        public readonly Vector3 localBackBottomLeft => -localFrontTopRight;
        public readonly Vector3 localBackBottomRight => -localFrontTopLeft;

        /// <summary>
        /// The origin is added at each read, so moving the box needs no update of its corners.
        /// </summary>
        public readonly Vector3 frontTopLeft => origin + localFrontTopLeft;
        public readonly Vector3 frontTopRight => origin + localFrontTopRight;
        public readonly Vector3 frontBottomLeft => origin + localFrontBottomLeft;
        public readonly Vector3 frontBottomRight => origin + localFrontBottomRight;
        public readonly Vector3 backTopLeft => origin + localBackTopLeft;
        public readonly Vector3 backTopRight => origin + localBackTopRight;
        public readonly Vector3 backBottomLeft => origin + localBackBottomLeft;
        public readonly Vector3 backBottomRight => origin + localBackBottomRight;

        /// <summary>
        /// Turns the box about its own centre, as the corners are relative to it. It works on the
        /// current corners, so repeated calls add up.
        /// </summary>
        public void Rotate(Quaternion orientation)
        {
            localFrontTopLeft = Vector3.Transform(localFrontTopLeft, orientation);
            localFrontTopRight = Vector3.Transform(localFrontTopRight, orientation);
            localFrontBottomLeft = Vector3.Transform(localFrontBottomLeft, orientation);
            localFrontBottomRight = Vector3.Transform(localFrontBottomRight, orientation);
        }
    }
}
