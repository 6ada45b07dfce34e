/*
 * Turns a ship by a share of the remaining angle on each call, through its body when that may
 * rotate and otherwise through the transform. RotateTowards works out the step and SetAngle
 * applies it along with the limits. Apart from that, TrackVelocity asks for running means of turn
 * and movement, which OnFrame samples. Turning and sampling both pause outside play and during a
 * stun.
 */
namespace Pipfleet.Game;

/// <summary>Turns a ship, and on request keeps smoothed measures of how fast it turns and moves.</summary>
public class Rotable : Component
{
    private const float SampleInterval = 0.02f;

    /// <summary>The share of the remaining turn that is done in a second.</summary>
    [Authored] protected float rotateSpeed;
    [Authored] protected Couple angleLimits;

    protected Rigidbody? rigid;
    protected ShipBehaviour? ship;

    private readonly List<float> anglesTemp = [];
    private readonly List<float> velocityTemp = [];
    private float rotateSpeedOrigin;
    private bool trackVelocity;
    private Vector2 previousPos;
    private float previousAngle;
    private float timeStamp;
    private float smoothDeltaLength;

    public float SmoothDeltaAngle { get; private set; }

    public float SmoothDeltaVelocity { get; private set; }

    public float SpeedCoef { get; set; } = 1f;

    public Vector2 Direction { get => Transform.Right; set => SetAngle(value.Angle()); }

    /// <summary>
    /// An object without a ship or a status counts as not stunned.
    /// </summary>
    protected bool CanUpdate => GameManager.InGame && ship?.Status is not { Stunned: true };

    /// <summary>A negative <paramref name="deltaTime"/> stands for the smoothed frame time.</summary>
    public void RotateTowards(Vector2 direction, float offset = 0f, float deltaTime = -1f)
    {
        if (!CanUpdate)
            return;

        // With a rotateSpeed of 5 and a frame of 0.02 seconds the share is 0.1, so 9 of 90
        // remaining degrees are turned. The clamp lets a long frame reach the direction but not
        // pass it.
        var share = Scalar.Clamp01((deltaTime < 0f ? BWTime.DeltaSmooth : deltaTime) * rotateSpeed * SpeedCoef);
        SetAngle(Transform.Angle + Scalar.DeltaAngle(Transform.Angle, direction.Angle() + offset) * share);
    }

    public void SetAngle(float angle)
    {
        if (rigid is { FreezeRotation: false })
            rigid.MoveRotation(angle);
        else
            Transform.LocalAngle = angle;

        // Limits of zero mean no limits. They apply to the local angle, so they turn along with
        // the parent.
        if (!angleLimits.IsZero)
            Transform.LocalAngle = angleLimits.Clamp(Transform.LocalAngle);
    }

    public void SetRotateSpeed(float value) => rotateSpeed = value;

    public void ResetSpeed() => rotateSpeed = rotateSpeedOrigin;

    /// <summary>
    /// The length is the number of samples averaged and must be above zero, as Sample divides by
    /// it.
    /// </summary>
    public void TrackVelocity(float smoothDeltaLength)
    {
        this.smoothDeltaLength = smoothDeltaLength;
        trackVelocity = true;
    }

    protected override void OnCreated()
    {
        rotateSpeedOrigin = rotateSpeed;
        ship = SceneObject.Get<ShipBehaviour>();
        rigid = SceneObject.Get<Rigidbody>();
    }

    protected override void OnFrame()
    {
        if (!CanUpdate)
            return;

        // An object that does not track needs no frame work, so the component switches itself off.
        Enabled = trackVelocity;
        if (!trackVelocity)
            return;

        if (Time.Now - timeStamp > SampleInterval)
        {
            timeStamp = Time.Now;
            // Previous values are renewed each frame, so a sample covers the last frame alone and
            // not the whole interval. Measured from the present angle back to the previous one, it
            // has the opposite sign to the turn.
            SmoothDeltaAngle = Sample(anglesTemp, Scalar.DeltaAngle(Transform.Angle, previousAngle));
            // The distance is squared, so moving twice as fast gives four times the value.
            SmoothDeltaVelocity = Sample(velocityTemp, Vector2.DistanceSquared(Transform.Position, previousPos));
        }

        (previousPos, previousAngle) = (Transform.Position, Transform.Angle);
    }

    /// <summary>
    /// Divides by the full window even while it fills: two samples of 2 in a window of 4 give 1, so
    /// the mean rises gradually from zero.
    /// </summary>
    private float Sample(List<float> samples, float value)
    {
        samples.Add(value);
        if (samples.Count > smoothDeltaLength)
            samples.RemoveAt(0);
        return samples.Sum() / smoothDeltaLength;
    }
}
