/*
 * Turns four held directions into movement. Move works out a new speed for each axis through
 * moveAxe, then shifts the transform by those speeds, so it must be called once per step. The two
 * speeds are the state carried from call to call; init puts them back to rest, while set changes
 * only the transform and the tuning.
 */
namespace Pipfleet.Game;

/// <summary>Moves a transform on two axes with acceleration and drag. Speeds are distances per call.</summary>
public class KineticMove
{
    private const float RestSpeed = 0.005f;

    public Transform? transformToMove;
    public float speedMax;
    public float acceleration;
    public float decelarationFactor;
    public bool freezeAxisX;
    public bool freezeAxisY;
    public float currSpeedX;
    public float currSpeedY;

    public void set(Transform pTransform, float pSpeedMax, float pAcceleration, float pDecelerationFactor)
    {
        transformToMove = pTransform;
        speedMax = pSpeedMax;
        acceleration = pAcceleration;
        decelarationFactor = pDecelerationFactor;
    }

    public void init() => currSpeedX = currSpeedY = 0f;

    public void Move(bool condLeft, bool condRight, bool condUp, bool condDown)
    {
        // The speeds change before the transform and the freeze flags are looked at, so a frozen
        // axis still gathers speed.
        currSpeedX = moveAxe(currSpeedX, condRight, condLeft);
        currSpeedY = moveAxe(currSpeedY, condUp, condDown);
        if (transformToMove is null)
        {
            Log.Error("Transform null. Please assign a transform to KineticMove component.");
            return;
        }

        if (!freezeAxisX)
            transformToMove.AddX(currSpeedX);
        if (!freezeAxisY)
            transformToMove.AddY(currSpeedY);
    }

    /// <summary>
    /// The positive direction wins when both are held. The negative one is the same sum mirrored:
    /// the sign is turned, accelerated and turned back.
    /// </summary>
    public float moveAxe(float speed, bool positiveCond, bool negativeCond)
    {
        if (positiveCond)
            return Accelerate(speed);
        if (negativeCond)
            return -Accelerate(-speed);

        // Drag only shrinks a speed by a ratio and would leave a long crawl, so anything under
        // RestSpeed becomes exactly 0.
        speed *= decelarationFactor;
        return MathF.Abs(speed) < RestSpeed ? 0f : speed;
    }

    // Pushing against the way of travel brakes hard, so that turning round feels quick.
    private float Accelerate(float speed)
    {
        // A speed still below zero after the push is against the travel and is cut to a third: -7
        // with an acceleration of 1 becomes -6, then -2. From 0 upwards it grows by plain steps as
        // far as speedMax.
        speed = MathF.Min(speed + acceleration, speedMax);
        return speed < 0f ? speed / 3f : speed;
    }
}
