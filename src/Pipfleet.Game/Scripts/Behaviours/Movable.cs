/*
 * Drives a ship by physics steps: the owner sets Direction, and each step moves the velocity part
 * of the way to the speed that this asks for. The move data in use depends on boosting and on the
 * water reported by the SurfaceHandler. Dash replaces the velocity with one impulse, which the
 * following steps wear down again. Jump and Land are a pair: the first takes the ship out of reach
 * and weakens its steering, and the second undoes both when the view's jump completes.
 */
namespace Pipfleet.Game;

/// <summary>Pulls a ship's velocity towards where its owner points it, and makes it dash and jump.</summary>
public sealed class Movable : Component, IMovable
{
    [Authored] private MoveDataStru baseMove = new();
    [Authored] private MoveDataStru boostMove = new();
    [Authored] private MoveDataStru waterMove = new();
    [Authored] private TrailRenderer[] trailsBoost = [];
    [Authored] private float dashCooldown;
    [Authored] private float boostDrag;

    private SurfaceHandler? surfaceHandler;
    private ShipBehaviour? ship;
    private float dragOrigin;
    private float dashCDCounter;

    [Authored]
    public float DashDuration { get; private set; }

    public MoveDataStru BaseMove => baseMove;
    public MoveDataStru BoostMove => boostMove;
    public MoveDataStru WaterMove => waterMove;
    public bool Activated { get; set; }
    public bool Boosting { get; set; }
    public bool Dashing { get; set; }
    public bool Jumping { get; set; }
    public bool OnSlope { get; set; }
    public bool NonPhysic { get; set; }
    public bool SlowModeOn { get; set; }
    public float SpeedCoef { get; set; } = 1f;
    public float AccelerationOrigin { get; private set; }
    public Rigidbody Rigid { get; private set; } = null!;
    public TrailRenderer[] Trails { get; private set; } = [];
    public Vector2 DashDirection { get; private set; }

    /// <summary>Its length scales the speed aimed for.</summary>
    public Vector2 Direction { get; set; }

    /// <summary>
    /// Zero until OnCreated has found the body, and for an object without one.
    /// </summary>
    public Vector2 Velocity => Rigid?.Velocity ?? Vector2.Zero;

    private bool OverWater => surfaceHandler is { Water.IsOvering: true };

    /// <summary>
    /// Boosting wins over water, so a boosting ship keeps its boost values there.
    /// </summary>
    private MoveDataStru CurrentMove => Boosting ? boostMove : OverWater ? waterMove : baseMove;

    /// <summary>
    /// Returns false, changing nothing, while the ship is inactive or the cooldown has not run out.
    /// </summary>
    public bool Dash()
    {
        if (!Activated || dashCDCounter < dashCooldown)
            return false;

        dashCDCounter = 0f;
        Dashing = true;
        // A faster ship dashes for a shorter time: 0.3 seconds at a SpeedCoef of 1.5 gives 0.2.
        Tweens.After(DashDuration / SpeedCoef, () => Dashing = false);
        // Without a direction the ship dashes the way it faces; normalizing a vector of almost no
        // length would give no usable direction.
        DashDirection = Direction.LengthSquared() < 1e-10f ? Vectors.FromAngle(Transform.LocalAngle) : Direction.Normalized();
        // Cleared first, so that the dash is equally strong whatever the speed before it.
        Rigid.Velocity = Vector2.Zero;
        Rigid.AddImpulse(DashDirection * CurrentMove.dashForce * (Jumping || OnSlope ? 0.7f : 1f));
        return true;
    }

    /// <summary>The player's leap off a springboard: out of harm's way, and with hardly any steering.</summary>
    public void Jump(bool withSlowMo)
    {
        SetAirborne(true);
        // At 1, a step of 0.02 seconds closes just 2% of the gap to the wanted velocity. Land puts
        // the authored value back.
        baseMove.acceleration = 1f;
        ship!.Rotable.SetRotateSpeed(2f);
        if (Player.Powers.InSlowMo)
        {
            Rigid.Velocity /= 3.52f;
            Player.View.PowerSlowOut(null, 0.5f);
            Player.Powers.OnEndSlowMoComplete();
        }
        else if (withSlowMo)
        {
            Sounds.Play(Sfx.SlowMotionIn, 0.75f);
            BWTime.SlowInOut(0.25f, 3f, 0.12f, 0.2f);
        }

        Player.View.Jump(Player.Control.VelocityRatioGround, oneWay: false).OnComplete(Land);
    }

    /// <summary>
    /// Also runs when the jump's animation completes. It restores what Jump changed, so a new
    /// change made there needs its counterpart here.
    /// </summary>
    public void Land()
    {
        SetAirborne(false);
        baseMove.acceleration = AccelerationOrigin;
        ship!.Rotable.ResetSpeed();
        Player.View.JumpLand();
    }

    public void SetAllTrails(bool active)
    {
        foreach (var trail in Trails)
        {
            // Cleared before emission changes, so that no old stretch of trail is left or joined
            // to the new one.
            trail.Clear();
            trail.Emitting = active;
        }
    }

    protected override void OnCreated()
    {
        // Kept before any jump can overwrite the acceleration.
        AccelerationOrigin = baseMove.acceleration;
        surfaceHandler = SceneObject.GetInChildren<SurfaceHandler>();
        Rigid = SceneObject.Get<Rigidbody>()!;
        ship = SceneObject.Get<ShipBehaviour>();
        Trails = SceneObject.GetAllInChildren<TrailRenderer>();
        // Starts full, so the first dash needs no wait.
        dashCDCounter = dashCooldown;
        dragOrigin = Rigid?.LinearDamping ?? 0f;
    }

    protected override void OnPhysicsStep()
    {
        // Leaving here also holds the dash cooldown, which therefore does not run down during a
        // stun or a full stop of time.
        if (!GameManager.InGame || !Activated || BWTime.Scale == 0f || ship?.Status is { Stunned: true })
            return;

        // Moves the transform directly at full speed, with no acceleration, difficulty factor or
        // damping.
        if (NonPhysic)
            Transform.Position += Direction * CurrentMove.speedMax * SpeedCoef * BWTime.DeltaTime;
        else
            Accelerate(CurrentMove);

        foreach (var trail in trailsBoost)
            trail.Emitting = Boosting;
        dashCDCounter += BWTime.DeltaTime;
    }

    /// <summary>
    /// Closes a share of the gap to the target velocity. With speed 2, target 10, acceleration 5,
    /// SpeedCoef 1 and a step of 0.02, the share is 0.1 and the new speed is 2.8. The clamp to 1
    /// stops a high acceleration from overshooting the target.
    /// </summary>
    private void Accelerate(MoveDataStru move)
    {
        // The difficulty setting applies to ships other than the player's; an object without a
        // ship gets 1.
        var difficulty = ship is { IsPlayer: false } ? GameSettings.EnemyMovingSpeedMod : 1f;
        var target = Direction * move.speedMax * SpeedCoef * difficulty * (SlowModeOn ? 0.5f : 1f);
        Rigid.Velocity += (target - Rigid.Velocity) * Scalar.Clamp01(move.acceleration * SpeedCoef * Time.Step);
        // Spin picked up from collisions is removed, since turning is the work of Rotable.
        Rigid.AngularVelocity = 0f;
        Rigid.LinearDamping = OverWater ? 0f : Boosting ? boostDrag : dragOrigin;
    }

    private void SetAirborne(bool airborne)
    {
        Jumping = airborne;
        // With the hit collider off, hits pass the ship by until it lands, and the sorting layer
        // draws it among the top ships.
        ship!.ColliderHit.Enabled = !airborne;
        ship.SetSortingLayer(airborne ? SortingLayerTable.ShipsTop : SortingLayerTable.Ships);
    }
}
