/*
 * Slides a segment between two sampled positions of its leader, in time with the mover's
 * GridProgress2. Each GridStep2Completed shifts nextPos into prevPos and samples the leader anew;
 * MiniUpdate interpolates between the two and turns the segment along the stride.
 */
namespace Pipfleet.Game;

/// <summary>A segment of a long body: it trails a grid mover, or another segment, by one double cell.</summary>
public sealed class AIGridFollower : MiniBehaviour, IValidated
{
    private const float LeastStride = 0.03f;

    [Authored] private AIGrid refAI = null!;
    [Authored] private AIGridFollower? target;
    [Authored] private float smoothTime;

    private Vector2 prevPos;
    private Vector2 nextPos;
    private float currAngularVelocity;

    public IEnumerable<string> Problems() => refAI is null ? ["a segment needs the grid mover that leads it"] : [];

    protected override void OnCreated()
    {
        base.OnCreated();
        refAI.Enemy.Activated += () => Transform.Position = prevPos = nextPos = refAI.Transform.Position;
        refAI.GridStep2Completed += () => (prevPos, nextPos) = (nextPos, (target?.Transform ?? refAI.Transform).Position);
    }

    protected override void MiniUpdate()
    {
        if (!refAI.Activated)
            return;

        // Progress runs from 0 to 2, so half of it is the fraction: 0.5 covers a quarter of the
        // way.
        var stride = (nextPos - prevPos) * Scalar.Clamp01(refAI.GridProgress2 * 0.5f);
        Transform.Position = prevPos + stride;
        if (stride.Length() <= LeastStride)
            return;

        // Going by the difference takes the short way round: from 350 to 10 the goal is 370.
        var goal = Transform.Angle + Scalar.DeltaAngle(Transform.Angle, stride.Angle());
        Transform.Angle =
            Scalar.SmoothDamp(Transform.Angle, goal, ref currAngularVelocity, smoothTime, float.PositiveInfinity, Time.Delta);
    }
}
