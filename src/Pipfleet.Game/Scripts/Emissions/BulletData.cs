namespace Pipfleet.Game;

/// <summary>How a weapon's bullets fly.</summary>
public sealed class BulletData
{
    public float Speed;

    /// <summary>At -1 the bullet lives as long as enemy bullets may.</summary>
    public float Range = -1f;

    /// <summary>The whole width of the random fan, in degrees.</summary>
    public float Spread;

    /// <summary>Unless 0, the speed is drawn between <see cref="Speed"/> and this.</summary>
    public float SpdMx;

    /// <summary>The bullet waits in place until the enemy's action ends.</summary>
    public bool MoveDelayed;
    public bool UseScaleCurve;
    public Curve ScaleCurve = null!;
    public float ScaleMax = 1f;
    public bool UseSpeedCurve;
    public Curve SpeedOverTime = null!;
    public float CurveSpeedMax = 1f;
    public bool UseSine;
    public float Freq = 50f;
    public float Magn = 20f;

    /// <summary>All such bullets weave in step.</summary>
    public bool GlobalSine;
    public bool ForceAim;
    public bool FromEnemyPosition;

    /// <summary>Unless -1, the world angle to fly in.</summary>
    public float ForcedAngle = -1f;
    public float AngularSpeed;
}
