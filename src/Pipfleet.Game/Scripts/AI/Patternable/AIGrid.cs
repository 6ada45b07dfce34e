/*
 * Advances an enemy along the grid and lets its heading change as it crosses a cell centre.
 * StartAction resets the counters, sets the speed and picks a heading; MiniUpdate moves the
 * transform, counts the stride and calls CheckDirection after a full cell, which asks
 * ChooseDirection and AINavigation where to go. GridStep2Completed and GridProgress2 tell
 * AIGridFollower segments when and how far to move. Unless the data is infinite, the step stops
 * itself once Distance is covered.
 */
namespace Pipfleet.Game;

/// <summary>Moves an enemy like a piece on a board of one-unit cells. It can turn only on a cell's centre.</summary>
public sealed class AIGrid : MiniBehaviour, IPatternable<AIGridData>, IMovable
{
    private const float GridSize = 1f;
    private const int BossProbe = 4;

    /// <summary>How many cells ahead it looks for a wall; -1 chooses by whether it is a boss.</summary>
    [Authored] private int overrideRaycastDistance = -1;

    private int indieDirectionIndex;
    private float speed;
    private float distanceCnt;
    private float gridProgress;
    private Vector2 chosenDirection;

    /// <summary>Raised at every second cell.</summary>
    public event Action? GridStep2Completed;

    public AIGridData? Data { get; set; }
    public bool Activated { get; set; }
    public Vector2 Direction { get; set; }
    public Vector2 Velocity => Direction.Normalized() * speed;
    public Enemy Enemy => this.Get<Enemy>()!;

    /// <summary>The distance since the last double cell.</summary>
    public float GridProgress2 { get; private set; }

    public void Initialize() => (indieDirectionIndex, Direction) = (0, Vector2.Zero);

    public void ResetDirection() => (indieDirectionIndex, Direction) = (0, Data is null ? Direction : Axis(Data.Direction));

    public void StartAction(float properStartTime)
    {
        var data = Data!;
        // One entry per start, in turn: three entries give 0, 1, 2, 0. The list must not be empty,
        // or the modulo divides by zero.
        if (data.MoveMode == GridMoveMode.Independant)
            chosenDirection = Axis(data.SuccessiveDirections[indieDirectionIndex++ % data.SuccessiveDirections.Length]);
        else if (data.MoveMode == GridMoveMode.Random)
            chosenDirection = Maths.RandDirection;

        distanceCnt = gridProgress = GridProgress2 = 0f;
        speed = data.Distance / data.StepDuration;
        CheckDirection(data);
        Activated = true;
    }

    public void StopAction()
    {
        // Puts the ship on whole coordinates, dropping what it overshot. Direction is kept, so the
        // next step knows which way it came.
        SnapHelper.SnapTransformToGrid(Transform);
        gridProgress = GridProgress2 = 0f;
        Activated = false;
    }

    protected override void MiniUpdate()
    {
        if (!Activated || Enemy.Status.Stunned)
            return;

        var data = Data!;
        var move = Velocity * BWTime.DeltaTime;
        var stride = move.Length();
        Transform.Position += move;
        gridProgress += stride;
        GridProgress2 += stride;
        distanceCnt += stride;
        if (gridProgress >= GridSize)
        {
            // Subtracted before CheckDirection, which uses the rest: at 1.03 the turn starts 0.03
            // along the new heading from the centre.
            gridProgress -= GridSize;
            CheckDirection(data);
        }

        if (GridProgress2 >= 2f * GridSize)
        {
            // Raised before the subtraction, so listeners see a GridProgress2 of 2 or a little
            // more.
            GridStep2Completed?.Invoke();
            GridProgress2 -= 2f * GridSize;
        }

        if (!data.Infinite && distanceCnt >= data.Distance)
            StopAction();
    }

    private static Vector2 Axis(Direction direction) => ((Vector4D)direction).DirectionFromEnum();

    private void CheckDirection(AIGridData data)
    {
        var next = ChooseDirection(data, Enemy.AINavigation);
        if (Vector2.DistanceSquared(next, Direction) < 1e-10f)
            return;

        // What was travelled past the centre carries into the turn.
        Direction = next;
        Transform.Position = Vector2.Round(Transform.Position) + next * gridProgress;
    }

    private Vector2 ChooseDirection(AIGridData data, AINavigation navigation)
    {
        var probe = overrideRaycastDistance != -1 ? overrideRaycastDistance : Enemy is Boss ? BossProbe : 1;
        // Random stores the bounced heading, or the next cell would turn it towards the wall
        // again. FollowRandom falls through to FollowByGrid when the coin says no. Directions from
        // the list, in the default case, are not tested against walls.
        return data.MoveMode switch
        {
            GridMoveMode.Bounce =>
                navigation.BounceGrid(Direction == Vector2.Zero ? Axis(data.Direction) : Direction, data.BounceAngle, probe),
            GridMoveMode.FollowRandom when Maths.FlipCoin => navigation.RandomGrid(Direction),
            GridMoveMode.Follow or GridMoveMode.FollowRandom => navigation.FollowByGrid(),
            GridMoveMode.Random => chosenDirection = navigation.BounceGrid(chosenDirection, 180f, probe),
            _ => chosenDirection,
        };
    }
}
