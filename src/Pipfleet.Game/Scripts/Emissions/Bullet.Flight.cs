/*
 * Launch works out a bullet's speed and lifespan and writes them into a flight that BulletFlock
 * keeps. Fly then handles one such flight per call: it steers, checks the age, gets the step from
 * Advance, casts along it for a hit, and only then moves the transform. Flights are reached by
 * reference and may be moved when bullets land or launch, so a reference must be fetched again
 * after any call that can cause this. ShowAge scales the core to match the age, at launch and
 * after each move.
 */
namespace Pipfleet.Game;

// From the launch to the end of the bullet's life. While it flies, what changes from frame to frame is kept in its flight.
public sealed partial class Bullet
{
    [Authored] private float collisionRadius;
    [Authored] private LayerMask collisionLayerMask;

    public BulletData Data { get; private set; } = new();

    /// <param name="overrideDirection">A world direction to fly in however the bullet is turned, or zero for none.</param>
    public void Launch(
        BulletData data, float speedCoef, float angle, Vector2 heritedVelocity = default, float moveDelayedAtTime = 0f,
        bool triggerFx = true, Vector2 overrideDirection = default, bool searchHoming = false, Enemy? homingTarget = null)
    {
        (Data, this.triggerFx) = (data, triggerFx);
        // The coefficient applies to the drawn speed too: 10 to 20 with a coefficient of 2 gives
        // 20 to 40.
        var speed = (data.SpdMx != 0f ? Rng.Range(data.Speed, data.SpdMx) : data.Speed) * speedCoef;
        var bonus = data.UseSpeedCurve ? MathF.Abs(data.SpeedOverTime.GetAverage(5) * data.CurveSpeedMax * speedCoef) : 0f;
        // Range is turned into time: 10 units at a speed of 20 last 0.5 seconds. A total speed of
        // 0 takes the longest lifespan, which also avoids a division by zero.
        var lifespan = data.Range == -1f || speed + bonus == 0f ? EnemyData.BulletLifespanMax : data.Range / (speed + bonus);
        // A range of 0 ends up here and still gets a brief life.
        if (lifespan == 0f)
            lifespan = 0.1f;

        Transform.Angle = angle + Maths.RandSplit(data.Spread);
        trail?.Enabled = true;
        if (playerBulletView is not null)
        {
            playerBulletView.SetScale();
            shadow?.ResetView();
        }

        homing?.Launch(searchHoming, homingTarget);
        soundLoop?.SetActive(true);
        // Clearing the holder makes the muzzle's LoadedBullet read as null from here on.
        Holder = null;
        Enabled = true;

        ref var flight = ref BulletFlock.Launched(this);
        (flight.Data, flight.Homing, flight.Layers, flight.CollisionRadius) = (data, homing, collisionLayerMask, collisionRadius);
        (flight.Lifespan, flight.MoveDelayedAtTime, flight.Speed, flight.SpeedCoef) = (lifespan, moveDelayedAtTime, speed, speedCoef);
        (flight.HeritedVelocity, flight.IsForced) = (heritedVelocity, overrideDirection.LengthSquared() >= 1e-10f);
        // A direction shorter than about 0.00001 counts as none. Its length is kept, so a vector
        // of length 2 doubles the speed.
        flight.ForcedDirection = flight.IsForced ? overrideDirection : Vector2.Zero;
        (flight.FacingAngle, flight.IsAwake) = (float.NaN, IsActiveAndEnabled);
        (flight.IsPlayerBullet, flight.ShowsAge, flight.ShownAge) = (IsPlayerBullet, lifeTimeAnim, float.NaN);
        // ShownAge was just set to NaN, which equals nothing, so this first call cannot be skipped
        // as unchanged.
        ShowAge(ref flight);
    }

    /// <summary>One frame of the flight in that place, given by the flock. A homing bullet turns before it moves.</summary>
    internal static void Fly(int index)
    {
        ref var flight = ref BulletFlock.At(index);
        // Steering comes before the tests for play and delay, so a waiting bullet still turns.
        if (flight.Homing is { IsActiveAndEnabled: true } homing)
            homing.Steer();
        if (!GameManager.InGame || Time.Now < flight.MoveDelayedAtTime)
            return;
        if (flight.TimeTraveled >= flight.Lifespan)
        {
            flight.Bullet!.GetDestroyed();
            return;
        }

        var transform = flight.Transform;
        var step = Advance(ref flight, BWTime.DeltaTime);
        var position = transform.Position;
        // The reach of the cast follows the bullet's scale: a radius of 0.2 at scale 1.5 covers
        // 0.3.
        var radius = flight.CollisionRadius * transform.LocalScale.X;
        if (Casts.Circle(position, radius, step, step.Length(), flight.Layers) is { } met)
        {
            flight.Bullet!.OnCollision(met.Collider, met.Point);

            // Whatever the hit set off may have landed the bullet, or launched others and so moved the flights.
            flight = ref BulletFlock.At(index);
            // An empty place means that the bullet has landed. Otherwise it passed through what it
            // met, and the move goes on from its present position.
            if (flight.Bullet is null)
                return;
            position = transform.Position;
        }

        transform.Position = position + step;
        ShowAge(ref flight);
        // The scale grows from 1, not from 0: a curve value of 0.5 with a ScaleMax of 2 gives 2.
        // The next cast uses the new scale.
        if (flight.Data.UseScaleCurve)
            transform.LocalScale = new Vector2(1f + flight.Data.ScaleCurve.Evaluate(flight.LifetimeRatio) * flight.Data.ScaleMax);
    }

    /// <summary>Ages and spins the bullet by one frame, and returns its step in world axes.</summary>
    private static Vector2 Advance(ref Flight flight, float delta)
    {
        var (data, transform) = (flight.Data, flight.Transform);
        var haste = flight.IsPlayerBullet ? PlayerStatsDerived.SlowPhysicMod : 1f;
        // The inherited velocity is turned into the bullet's own axes. Dividing by haste cancels
        // the multiplication below, but the speed still multiplies it: 0.5 along the flight at a
        // speed of 10 gives 15.
        var inherited = flight.HeritedVelocity == Vector2.Zero ? Vector2.Zero : flight.HeritedVelocity.Rotated(-transform.Angle) / haste;
        var curveSpeed = data.UseSpeedCurve ? data.SpeedOverTime.Evaluate(flight.LifetimeRatio) * data.CurveSpeedMax * flight.SpeedCoef : 0f;
        if (data.AngularSpeed != 0f)
            transform.LocalAngle += data.AngularSpeed * delta * flight.SpeedCoef;
        flight.TimeTraveled += haste * delta;

        var velocity = (inherited + (flight.IsForced ? flight.ForcedDirection : Vector2.UnitX)) * (flight.Speed + curveSpeed) * haste;
        if (data.UseSine)
        {
            // The cosine is added to the sideways speed, not the position. With GlobalSine the
            // phase comes from the clock, otherwise from the bullet's own age.
            var weave = (data.GlobalSine ? Time.Now : flight.TimeTraveled) * data.Freq * flight.SpeedCoef;
            velocity.Y += MathF.Cos(weave) * data.Magn * flight.SpeedCoef;
        }

        var step = velocity * delta;
        if (flight.IsForced)
            return step;

        // The direction is read again only after the angle changes; the NaN set at launch forces
        // the first read.
        if (transform.LocalAngle != flight.FacingAngle)
            (flight.FacingAngle, flight.Facing) = (transform.LocalAngle, transform.Right);
        // Turns the step from the bullet's axes to the world's: facing (0, 1), a step of (2, 1)
        // becomes (-1, 2).
        return flight.Facing * step.X + new Vector2(-flight.Facing.Y, flight.Facing.X) * step.Y;
    }

    /// <summary>
    /// The alpha of the age colour serves as the scale of the core, and an unchanged value is not
    /// applied again.
    /// </summary>
    private static void ShowAge(ref Flight flight)
    {
        if (!flight.ShowsAge)
            return;

        var age = FxData.BulletRatioOvertime(flight.LifetimeRatio, flight.IsPlayerBullet).A;
        if (age == flight.ShownAge)
            return;
        flight.ShownAge = age;
        flight.Bullet!.SetCoreScale(age);
    }
}
