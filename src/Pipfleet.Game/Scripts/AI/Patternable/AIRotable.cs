/*
 * Turns its transform in the way the data's RotateMode asks. StartAction readies a step, and
 * OnFrame then either plays a timed sweep through Turn or steers with RotateTowards by set
 * direction, by measured motion or by aim. A sweep works from angleInit and startTime, which
 * StartAction records, and ends by itself unless it is infinite. Snap can bring the angle to a
 * multiple of 45 degrees at the start and the end.
 */
namespace Pipfleet.Game;

/// <summary>Turns an enemy, or a turret on it.</summary>
public sealed class AIRotable : Rotable, IPatternable<AIRotableData>
{
    private const float LeastStride = 0.03f;

    [Authored] private bool neverFreezeRotation;

    private float startTime;
    private float angleInit;
    private int angleDirection = 1;
    private IMovable? movable;
    private Vector2 previousPosition;
    private Enemy enemy = null!;

    public AIRotableData? Data { get; set; }

    public bool Activated { get; set; }

    /// <summary>How far the aim leads the player; the weapon sets it.</summary>
    public float Anticipation { get; set; }

    public void StartAction(float properStartTime)
    {
        var data = Data!;
        Activated = true;
        if (data.NewRotateSpeed > 0f)
            SetRotateSpeed(data.NewRotateSpeed);
        if (data.RotateMode != RotateMode.Pattern)
            return;

        // Turn writes the local angle itself when rotation is frozen; with neverFreezeRotation
        // set, the flag stays as it was and the body may be turned through physics.
        enemy.Rigid.FreezeRotation |= !neverFreezeRotation;
        angleDirection = data.RandomDirection && Maths.FlipCoin ? -1 : 1;
        (startTime, angleInit) = (Time.Now, Transform.LocalAngle);
        Snap();
    }

    public void StopAction()
    {
        Activated = false;
        if (enemy.AIFollow is not null)
            enemy.Rigid.FreezeRotation = false;
        Snap();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (enemy, movable) = (this.GetInParent<Enemy>()!, this.Get<IMovable>());
    }

    protected override void OnFrame()
    {
        if (!Activated || enemy.Status.Stunned)
            return;

        var data = Data!;
        var stride = Transform.Position - previousPosition;
        switch (data.RotateMode)
        {
            case RotateMode.Pattern:
                Turn(data);
                return;
            case RotateMode.Static:
                return;
            case RotateMode.Forward when movable is not null:
                RotateTowards(movable.Direction);
                break;
            case RotateMode.Aiming:
                RotateTowards(AIHelper.AimPlayer(Transform, Anticipation), data.AimOffset);
                break;
            // Shorter strides give no steady heading, so the angle is kept.
            case RotateMode.ForwardReal when stride.Length() > LeastStride:
                RotateTowards(stride);
                break;
        }

        previousPosition = Transform.Position;
    }

    private void Turn(AIRotableData data)
    {
        // The clock runs on through a stun, so the sweep picks up at the point time has reached.
        var progress = Scalar.Clamp01((Time.Now - startTime) / data.StepDuration);
        // From 30 degrees with an Angle of 90, the target is 90 if absolute and 120 if not. The
        // lerp is unclamped, so a curve value of 1.1 overshoots the latter to 129.
        var target = (data.Absolute ? 0f : angleInit) + data.Angle * angleDirection;
        // A curve without keys turns evenly, as no curve does.
        var angle = Scalar.LerpUnclamped(angleInit, target, data.PatternCurve is { Keys.Count: > 0 } curve ? curve.Evaluate(progress) : progress);
        if (enemy.Rigid.FreezeRotation)
            Transform.LocalAngle = angle;
        else
            enemy.Rigid.MoveRotation(angle);
        if (progress < 1f)
            return;

        Snap();
        // angleInit is kept, so each round repeats the same sweep from the same angle.
        if (data.Infinite)
            startTime = Time.Now;
        else
            StopAction();
    }

    private void Snap()
    {
        if (Data is { SnapAngle: true })
            SnapHelper.Angle8(Transform);
    }
}
