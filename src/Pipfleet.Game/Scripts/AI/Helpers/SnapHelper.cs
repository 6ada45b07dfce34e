/*
 * Rounds values to the nearest step of a fixed grid, some returned and some written straight to a
 * transform or body.
 */
namespace Pipfleet.Game;

/// <summary>Snaps angles, directions, durations and positions to their grids.</summary>
public static class SnapHelper
{
    public const float DurationGrid = 0.05f;

    /// <summary>
    /// 360 stands beside 0 so that 350 snaps up to 360; without it the nearest entry would be 315.
    /// </summary>
    public static readonly float[] AngleDir8 = [0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f, 360f];

    public static readonly Vector2[] Axes = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    public static void Angle8(Transform transform) => transform.Angle = AngleDir8.MinBy(angle => MathF.Abs(angle - transform.Angle));

    /// <summary>
    /// On a tie the earlier axis wins, so a zero direction gives UnitX.
    /// </summary>
    public static Vector2 Direction4(Vector2 direction) => Axes.MaxBy(axis => Vector2.Dot(axis, direction));

    public static float Duration(float seconds) => MathF.Round(seconds * 20f) / 20f;

    public static void SnapTransformToGrid(Transform transform) => transform.Position = Vector2.Round(transform.Position);

    public static void MoveRigidToGrid(Rigidbody body) => body.Position = Vector2.Round(body.Position);
}
