namespace Pipfleet.Game;

/// <summary>A run of whole cells at an even speed.</summary>
public sealed class AIGridData : IInfinite, IValidated
{
    public GridMoveMode MoveMode { get; init; }
    public int Distance { get; init; }
    public float Duration { get; init; }
    public bool Infinite { get; init; }
    public bool DontScaleSpeed { get; init; }

    /// <summary>The turn made at a wall, anticlockwise.</summary>
    public int BounceAngle { get; init; } = 90;

    public Direction Direction { get; init; }

    /// <summary>In <see cref="GridMoveMode.Independant"/>, each action takes the next of these.</summary>
    public Direction[] SuccessiveDirections { get; init; } = [];

    public float StepDuration => AIHelper.PatternTime(Duration, DontScaleSpeed);

    public IEnumerable<string> Problems()
    {
        if (Duration <= 0f)
            yield return "a grid move needs a duration";
        if (MoveMode == GridMoveMode.Independant && SuccessiveDirections.Length == 0)
            yield return "an Independant grid move needs successiveDirections";
    }
}
