namespace Pipfleet.Game;

// From the launch to the end of the bullet's life.
public sealed partial class Bullet
{
    [Authored] private float collisionRadius;
    [Authored] private LayerMask collisionLayerMask;

    private float timeTraveled;
    private float lifespan;
    private float moveDelayedAtTime;
    private float speed;
    private float speedCoef;
    private Vector2 heritedVelocity;
    private Vector2? forcedDirection;
    private float facingAngle = float.NaN;
    private Vector2 facing;

    public BulletData Data { get; private set; } = new();

    private float LifetimeRatio => Scalar.Clamp01(timeTraveled / lifespan);

    /// <param name="overrideDirection">A world direction to fly in however the bullet is turned, or zero for none.</param>
    public void Launch(
        BulletData data, float speedCoef, float angle, Vector2 heritedVelocity = default, float moveDelayedAtTime = 0f,
        bool triggerFx = true, Vector2 overrideDirection = default, bool searchHoming = false, Enemy? homingTarget = null)
    {
        (Data, this.triggerFx, this.speedCoef) = (data, triggerFx, speedCoef);
        (this.moveDelayedAtTime, this.heritedVelocity) = (moveDelayedAtTime, heritedVelocity);
        speed = (data.SpdMx != 0f ? Rng.Range(data.Speed, data.SpdMx) : data.Speed) * speedCoef;
        var bonus = data.UseSpeedCurve ? MathF.Abs(data.SpeedOverTime.GetAverage(5) * data.CurveSpeedMax * speedCoef) : 0f;
        lifespan = data.Range == -1f || speed + bonus == 0f ? EnemyData.BulletLifespanMax : data.Range / (speed + bonus);
        if (lifespan == 0f)
            lifespan = 0.1f;

        forcedDirection = overrideDirection.LengthSquared() < 1e-10f ? null : overrideDirection;
        Transform.Angle = angle + Maths.RandSplit(data.Spread);
        trail?.Enabled = true;
        if (playerBulletView is not null)
        {
            playerBulletView.SetScale();
            shadow?.ResetView();
        }

        homing?.Launch(searchHoming, homingTarget);
        ShowAge();
        soundLoop?.SetActive(true);
        Holder = null;
        Enabled = true;
        BulletFlock.Launched(this);
    }

    /// <summary>One frame of flight, given by the flock. A homing bullet turns before it moves.</summary>
    internal void Fly()
    {
        if (homing is { IsActiveAndEnabled: true })
            homing.Steer();
        if (!GameManager.InGame || Time.Now < moveDelayedAtTime)
            return;
        if (timeTraveled >= lifespan)
        {
            GetDestroyed();
            return;
        }

        var step = Advance(BWTime.DeltaTime);
        var position = Transform.Position;
        var radius = collisionRadius * Transform.LocalScale.X;
        var hit = Casts.Circle(position, radius, step, step.Length(), collisionLayerMask);
        if (hit is { } met)
        {
            OnCollision(met.Collider, met.Point);
            position = Transform.Position;
        }

        Transform.Position = position + step;
        ShowAge();
        if (Data.UseScaleCurve)
            Transform.LocalScale = new Vector2(1f + Data.ScaleCurve.Evaluate(LifetimeRatio) * Data.ScaleMax);
    }

    /// <summary>Ages and spins the bullet by one frame, and returns its step in world axes.</summary>
    private Vector2 Advance(float delta)
    {
        var data = Data;
        var haste = IsPlayerBullet ? PlayerStatsDerived.SlowPhysicMod : 1f;
        var inherited = heritedVelocity == Vector2.Zero ? Vector2.Zero : heritedVelocity.Rotated(-Transform.Angle) / haste;
        var curveSpeed = data.UseSpeedCurve ? data.SpeedOverTime.Evaluate(LifetimeRatio) * data.CurveSpeedMax * speedCoef : 0f;
        if (data.AngularSpeed != 0f)
            Transform.LocalAngle += data.AngularSpeed * delta * speedCoef;
        timeTraveled += haste * delta;

        var velocity = (inherited + (forcedDirection ?? Vector2.UnitX)) * (speed + curveSpeed) * haste;
        if (data.UseSine)
            velocity.Y += MathF.Cos((data.GlobalSine ? Time.Now : timeTraveled) * data.Freq * speedCoef) * data.Magn * speedCoef;

        var step = velocity * delta;
        if (forcedDirection is not null)
            return step;

        if (Transform.LocalAngle != facingAngle)
            (facingAngle, facing) = (Transform.LocalAngle, Transform.Right);
        return facing * step.X + new Vector2(-facing.Y, facing.X) * step.Y;
    }

    private void ShowAge()
    {
        if (lifeTimeAnim)
            SetCoreScale(FxData.BulletRatioOvertime(LifetimeRatio, IsPlayerBullet).A);
    }
}
