/*
 * Steers ships in two ways. Follow serves free movement: it tests the desired line against
 * obstacles at intervals and, while that line is blocked, returns a detour held from one check to
 * the next. The grid methods box-cast a short way ahead at each call and keep nothing between
 * calls. Both use the mask built in OnCreated, so they look for the same layers.
 */
namespace Pipfleet.Game;

/// <summary>Turns the way a ship wants to go into one that gets round walls, holes and water.</summary>
public sealed class AINavigation : MiniBehaviour
{
    private const float RaycastDistance = 2.1f;
    private const float RaycastDistanceGrid = 1.1f;
    private const float RecheckInterval = 0.5f;

    private readonly List<Vector2> impossibleDirections = [];

    /// <summary>
    /// How many blocked detours are remembered before the ship gives up and heads straight again.
    /// With 1, the first blocked detour leads to another choice; the second clears the list and
    /// lets the desired direction through until the next recheck.
    /// </summary>
    [Authored] private int nbTentative = 1;

    private Vector2 alterDirection;
    private float computationDelay;
    private bool isStuck;
    private bool hasAlternateDirection;
    private LayerMask mask;

    private IEnumerable<Vector2> FreeAxes => SnapHelper.Axes.Where(axis => !IsBlocked(axis));

    public Vector2 Follow(Vector2 desired)
    {
        computationDelay += BWTime.DeltaTime;
        if (computationDelay > RecheckInterval)
            Recheck(desired);
        return isStuck ? alterDirection : desired;
    }

    public Vector2 FollowByGrid()
    {
        var toPlayer = AIHelper.ToPlayer(Transform);
        var straight = SnapHelper.Direction4(toPlayer);
        // If no axis is free, the blocked straight one is returned, so the caller gets an axis in
        // any case.
        return IsBlocked(straight) ? FreeAxes.DefaultIfEmpty(straight).MaxBy(axis => Vector2.Dot(axis, toPlayer)) : straight;
    }

    public Vector2 RandomGrid(Vector2 previous)
    {
        var drawn = Maths.RandDirection;
        while (drawn == -previous)
            drawn = Maths.RandDirection;
        // Turning back is left out here as well, so a dead end yields the blocked draw.
        return IsBlocked(drawn) && FreeAxes.Where(axis => axis != -previous).ToList() is [_, ..] free ? free.GetRandom() : drawn;
    }

    /// <summary>
    /// Rounding to whole degrees keeps float error from building up over repeated bounces.
    /// </summary>
    public Vector2 BounceGrid(Vector2 current, float angle, float coefficient) =>
        IsBlocked(current.Normalized(), coefficient) ? Vectors.FromAngle(MathF.Round(current.Angle() + angle)) : current;

    protected override void OnCreated()
    {
        base.OnCreated();

        // Ships start out of step, so that a crowd does not cast all its rays in one frame.
        computationDelay = Rng.Value;
        var ship = this.Get<ShipBehaviour>()!;
        mask = LayerMaskTable.Block | (ship.canOverHole ? 0 : LayerMaskTable.Hole) | (ship.canOverWater ? 0 : LayerMaskTable.Water);
    }

    private bool IsBlocked(Vector2 direction, float coefficient = 1f) =>
        AIHelper.BoxCastGridHit(Transform, direction, mask, coefficient * RaycastDistanceGrid);

    private void Recheck(Vector2 desired)
    {
        computationDelay = 0f;
        // The ray goes as far as the player, so an obstacle beyond the player does not count.
        isStuck = AIHelper.CastHit(Transform, desired, mask, Vector2.Distance(Transform.Position, Player.Position));
        if (isStuck && hasAlternateDirection && AIHelper.CastHit(Transform, alterDirection, mask, RaycastDistance))
        {
            hasAlternateDirection = false;
            isStuck = impossibleDirections.Count < nbTentative;
            impossibleDirections.Add(alterDirection);
        }

        if (!isStuck)
        {
            hasAlternateDirection = false;
            impossibleDirections.Clear();
        }
        else if (!hasAlternateDirection)
            ChooseDetour(desired);
    }

    private void ChooseDetour(Vector2 desired)
    {
        var best = float.NegativeInfinity;
        for (var angle = 45f; angle < 360f; angle += 45f)
        {
            var direction = Vectors.FromAngle(angle);
            var merit = Vector2.Dot(direction, desired);
            // Contains compares exactly, which works because the same angles give the same vectors
            // each time. Diagonal rays reach 2.1 * 1.414, about 2.97.
            if (merit > best && !impossibleDirections.Contains(direction) && !AIHelper.CastHit(Transform, direction, mask, RaycastDistance, angle))
                (best, alterDirection, hasAlternateDirection) = (merit, direction, true);
        }
    }
}
