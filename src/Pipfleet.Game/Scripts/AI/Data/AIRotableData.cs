namespace Pipfleet.Game;

/// <summary>What an enemy or a turret turns towards; in <see cref="RotateMode.Pattern"/>, a set turn over a duration.</summary>
public sealed class AIRotableData : IInfinite, IValidated
{
    public RotateMode RotateMode { get; init; }
    public float Angle { get; init; }
    public bool SnapAngle { get; init; } = true;
    public bool Absolute { get; init; }
    public Curve? PatternCurve { get; init; }
    public float AimOffset { get; init; }
    public float Duration { get; init; }
    public bool Infinite { get; init; }
    public float NewRotateSpeed { get; init; }
    public bool RandomDirection { get; init; }
    public bool DontScaleSpeed { get; init; }

    public float StepDuration => AIHelper.PatternTime(Duration, DontScaleSpeed);

    public IEnumerable<string> Problems() => RotateMode == RotateMode.Pattern && Duration <= 0f ? ["a turn needs a duration"] : [];
}
