/*
 * Moves an enemy for one step of its pattern by feeding a direction to Movable at each update.
 * StartAction draws the step's random values and may swap the speed settings; MiniUpdate then asks
 * Desire for a heading, adds noise, passes it through AINavigation and ends the step when its time
 * is up. With RangeMin set, Desire works towards a station at some distance from the target rather
 * than the target itself.
 */
namespace Pipfleet.Game;

/// <summary>Steers an enemy towards a target, with a little noise, and round whatever is in the way.</summary>
public sealed class AIFollow : MiniBehaviour, IPatternable<AIFollowData>
{
    private const float CurveDistance = 10f;

    private readonly MoveDataStru baseMoveOrigin = new();

    [Authored] private float noiseAmount;
    [Authored] private float noiseFreq;

    private float rotateSpeedCoefRandom;
    private float rangeRandom;
    private float startTime;
    private PerlinNoise noise = null!;
    private Movable movable = null!;
    private Enemy enemy = null!;
    private Vector2 targetPos;

    public AIFollowData? Data { get; set; }

    public bool Activated { get; set; }

    public void StartAction(float properStartTime)
    {
        var data = Data!;
        enemy.Rigid.FreezeRotation = false;
        startTime = Time.Now;
        rotateSpeedCoefRandom = Rng.Range(0f, data.RotateSpeedCoefRandom);
        rangeRandom = Rng.Range(0f, data.RangeRand);
        if (data.TargetType == AIFollowData.FollowTargetType.Position)
            targetPos = data.TargetPositionRange.Randomize;
        if (data.ChangeSpeed)
            movable.BaseMove.CopyValuesOf(data.ResetSpeedToOrigin ? baseMoveOrigin : data.BaseMove);
        Activated = movable.Activated = true;
    }

    public void StopAction()
    {
        if (Data is { KeepMomentum: false })
            enemy.Rigid.Velocity = Vector2.Zero;
        Activated = movable.Activated = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (enemy, movable) = (this.Get<Enemy>()!, this.Get<Movable>()!);
        // Saved before any step can overwrite BaseMove, so ResetSpeedToOrigin has the starting
        // values to go back to.
        baseMoveOrigin.CopyValuesOf(movable.BaseMove);
        noise = new PerlinNoise(noiseAmount, noiseFreq);
    }

    protected override void MiniUpdate()
    {
        if (!Activated || enemy.Status.Stunned)
            return;

        var data = Data!;
        // The two samples lie 1000 apart so that x and y do not wobble in step.
        movable.Direction = enemy.AINavigation.Follow(Desire(data) + new Vector2(noise.Get(0f), noise.Get(1000f)));
        if (!data.Infinite && Time.Now - startTime >= data.StepDuration)
            StopAction();
    }

    private Vector2 Desire(AIFollowData data)
    {
        if (data.FollowMode == AIFollowData.ToTargetMode.Forward)
            return Transform.Right;

        // TargetPositionRange is read in the parent's space, hence the local position.
        var toTarget = data.TargetType == AIFollowData.FollowTargetType.Position
            ? targetPos - Transform.LocalPosition
            : Player.Position - Transform.Position;
        var heading = toTarget.Normalized();
        if (data.RangeMin <= 0f)
            return heading;

        // Points away from the target when the ship is too close: with a range of 5 and no random
        // part, a target 15 away leaves 10 to go, a remoteness of 1, while one 3 away gives 2
        // backwards, a remoteness of 0.2.
        var toStation = toTarget - heading * (data.RangeMin + rangeRandom);
        var remoteness = toStation.Length() / CurveDistance;
        var desire = toStation.Normalized() * EnemyData.FollowSpeedByDistance.Evaluate(remoteness);
        var circling = EnemyData.RotateAroundSpeedByDistance.Evaluate(remoteness) * (data.RotateSpeedCoef + rotateSpeedCoefRandom);
        return data.RotateAround ? desire + heading.Perpendicular(data.RotateClockwise) * circling : desire;
    }
}
