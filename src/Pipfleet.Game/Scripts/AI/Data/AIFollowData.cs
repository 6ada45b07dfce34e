namespace Pipfleet.Game;

/// <summary>Free flight towards, or around, the player or a random point.</summary>
public sealed class AIFollowData : IInfinite
{
    public enum ToTargetMode { Follow, Forward }

    public enum FollowTargetType { Player, Position }

    public ToTargetMode FollowMode { get; init; }
    public FollowTargetType TargetType { get; init; }

    /// <summary>In the space of the enemy's parent.</summary>
    public Quadron TargetPositionRange { get; init; }

    public float Duration { get; init; }
    public bool Infinite { get; init; }

    /// <summary>The distance to keep; 0 goes straight at the target.</summary>
    public float RangeMin { get; init; }

    public float RangeRand { get; init; }
    public bool RotateAround { get; init; }
    public float RotateSpeedCoef { get; init; }
    public float RotateSpeedCoefRandom { get; init; }
    public bool RotateClockwise { get; init; }
    public bool KeepMomentum { get; init; }
    public bool ChangeSpeed { get; init; }
    public bool ResetSpeedToOrigin { get; init; }
    public MoveDataStru BaseMove { get; init; } = new();

    public float StepDuration => Duration;
}
