/*
 * Moves a sprite up and down in local space under its own gravity, while the parent's rigid body
 * handles the slide. StartBounce sets the upward speed and enables the component, OnFrame then
 * integrates height and spin, and Land reverses the speed on each touch. When the bounce is too
 * weak or the body sleeps, Land stops the body and disables the component until the next
 * StartBounce.
 */
namespace Pipfleet.Game;

/// <summary>Fakes height for a thrown piece: its sprite rises, falls and bounces while its body slides on the ground.</summary>
public sealed class Bounce : Component
{
    private const int Gravity = -30;
    private const int RotateSpeedCoef = 120;
    private const float RestSpeed = 0.05f;

    [Authored] private bool freezeRotation;

    private Rigidbody rigid = null!;
    private TrailRenderer? trail;
    private SpriteRenderer sprite = null!;
    private float bounceCoef;
    private float moveY;
    private float initialY;

    public event Action? Bounced;

    /// <summary>
    /// Measured from the local Y the sprite had at creation, so 0 is the ground even if the sprite
    /// is placed off its parent's centre.
    /// </summary>
    public float Height
    {
        get => Transform.LocalPosition.Y - initialY;
        private set => Transform.LocalPosition = Transform.LocalPosition with { Y = initialY + value };
    }

    /// <summary>
    /// Continues from the current height. The coefficient is the share of speed kept at each
    /// landing.
    /// </summary>
    public void StartBounce(float bounceForce, float bounceCoef)
    {
        sprite.SortingLayer = SortingLayerTable.Particles1;
        Enabled = true;
        trail?.Clear();
        (this.bounceCoef, moveY) = (bounceCoef, bounceForce);
    }

    protected override void OnCreated()
    {
        initialY = Transform.LocalPosition.Y;
        trail = this.GetInChildren<TrailRenderer>(includeInactive: true);
        rigid = this.GetInParent<Rigidbody>()!;
        sprite = this.Get<SpriteRenderer>()!;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!GameManager.InGame)
            return;

        var delta = BWTime.DeltaSmooth;
        // Speed changes before height. A force of 6 peaks after 0.2 seconds at a height of about
        // 0.6 and lands after about 0.4.
        moveY += Gravity * delta;
        Height += moveY * delta;
        // The spin follows the slide: a body moving at 2 turns the sprite 240 degrees a second.
        if (!freezeRotation)
            Transform.LocalAngle += rigid.Velocity.Length() * RotateSpeedCoef * delta;
        if (Height < 0f)
            Land();
    }

    private void Land()
    {
        Height = 0f;
        // Raised on every landing, the last included, and before the speed is reversed.
        Bounced?.Invoke();
        // Landing at -6 with a coefficient of 0.5 sends the sprite up at 3. It goes on only while
        // the body is awake and the new speed is at least RestSpeed.
        moveY = MathF.Abs(moveY) * bounceCoef;
        if (!rigid.IsSleeping && moveY >= RestSpeed)
            return;

        sprite.SortingLayer = SortingLayerTable.Particles0;
        rigid.Velocity = Vector2.Zero;
        Enabled = false;
    }
}
