/*
 * Leads a target around origin on a loop whose height is varied by three sines, and eases the
 * object after it. The clock starts at a random point below 10000, so fireflies with equal
 * settings do not move in step.
 */
namespace Pipfleet.Game;

/// <summary>Wanders in uneven loops around where it started.</summary>
public sealed class FireflyMovement : Component
{
    private const float SmallestTurningMove = 0.002f;

    [Authored] private float speed;
    [Authored] private float smoothSpeed = 1f;
    [Authored] private bool reverse;
    [Authored] private float radius;

    private Vector2 origin;
    private Vector2 previousPos;
    private float time;

    protected override void OnCreated()
    {
        origin = Transform.Position;
        time = Rng.Value * 10000f;
    }

    protected override void OnFrame()
    {
        time += reverse ? -Time.Delta : Time.Delta;
        var waves = MathF.Sin(0.3f * time) + 0.3f * MathF.Sin(2f * time + 0.8f) + 0.26f * MathF.Sin(3f * time + 0.8f);
        // The waves stay within 1.56 either way, so the height factor stays between -0.28 and 1.28
        // of the radius.
        var target = origin + radius * new Vector2(MathF.Cos(time * speed), (0.5f * waves + 0.5f) * MathF.Sin(time * speed));
        var position = Vector2.Lerp(Transform.Position, target, Scalar.Clamp01(BWTime.DeltaTime * smoothSpeed));
        Transform.Position = position;
        // A tiny step gives no steady direction, so the old angle is kept.
        if (Vector2.Distance(position, previousPos) > SmallestTurningMove)
            Transform.Angle = (position - previousPos).Angle();
        previousPos = position;
    }
}
