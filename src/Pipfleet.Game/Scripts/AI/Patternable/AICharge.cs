/*
 * Alternates between an aiming pause and a straight dash, with dashing as the switch. LoadDash
 * stops the ship and its weapons and starts the pause; MiniUpdate aims until the pause is over and
 * then calls Dash, which restarts the weapons and fixes the heading. Hitting a Block collider, or
 * losing the player where the data asks for it, leads back to LoadDash.
 */
namespace Pipfleet.Game;

/// <summary>Trembles, dashes, and starts over when it hits a wall or has flown out of sight.</summary>
public sealed class AICharge : MiniBehaviour, IPatternable<AIChargeData>
{
    private const float LostSightAngle = 50f;

    private bool dashing;
    private float pauseTime;
    private ShipBehaviour ship = null!;
    private AIWeapon[] weapons = [];

    public AIChargeData? Data { get; set; }

    public bool Activated { get; set; }

    /// <summary>
    /// Both must hold: the player more than 50 degrees off the heading and the ship outside the
    /// camera's view.
    /// </summary>
    private bool HasLostThePlayer =>
        MathF.Abs(Scalar.DeltaAngle(Transform.Angle, AIHelper.ToPlayer(Transform).Angle())) > LostSightAngle
        && !CameraManager.Camera.Include(Transform, 0f);

    public void Initialize() => dashing = false;

    public void StartAction(float properStartTime)
    {
        Activated = true;
        LoadDash(Data!.OffsetInit);
    }

    public void StopAction() => Activated = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        (ship, weapons) = (this.Get<ShipBehaviour>()!, this.GetAllInChildren<AIWeapon>());
    }

    protected override void MiniUpdate()
    {
        // The pause is measured on the clock, so it goes on elapsing during a stun and the dash
        // may follow as soon as the stun ends.
        if (!Activated || ship.Status.Stunned)
            return;

        var data = Data!;
        if (!dashing)
            ship.Movable.Direction = AIHelper.AimPlayer(Transform, data.Anticipation);
        else if (data.HandleOutOfSight && HasLostThePlayer)
            LoadDash(0f);

        if (!dashing && Time.Now - pauseTime >= data.PauseDuration)
            Dash(data);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (Activated && dashing && other.SceneObject.Tag == TagTable.Block)
            LoadDash(0f);
    }

    private void LoadDash(float offset)
    {
        foreach (var weapon in weapons)
            weapon.StopAction();
        dashing = ship.Movable.Activated = false;
        ship.Rigid.Velocity = Vector2.Zero;
        // A time in the future lengthens the wait: an offset of 0.5 with a pause of 1 second
        // dashes after 1.5 seconds, though the shake lasts 1.
        pauseTime = Time.Now + offset;
        ship.Sprite.Transform.DOShakePositionIn(Data!.PauseDuration, 0.08f, 100, 10, false);
    }

    private void Dash(AIChargeData data)
    {
        foreach (var weapon in weapons.Where(weapon => !weapon.Activated && weapon.Data is not null))
            weapon.StartAction(Time.Now);
        dashing = ship.Movable.Activated = true;
        ship.Movable.Direction = AIHelper.AimPlayer(Transform, data.Anticipation);
    }
}
