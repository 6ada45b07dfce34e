/*
 * Runs the companion ship of an extra gamepad. MiniUpdate does the work each frame: it pulls the
 * ship back to the player if needed, shows or hides it with the gamepad, then reads the sticks to
 * move, turn and fire. Its shots take their figures from the player's stats, so it grows stronger
 * along with the player.
 */
namespace Pipfleet.Game;

/// <summary>A second, simpler ship for a second gamepad. It shows while that is plugged in, and never strays far.</summary>
public sealed class PlayerFriend : ShipBehaviour
{
    private const float MoveTreshold = 0.1f;
    private const float ShootTreshold = 0.65f;
    private const float Leash = 20f;

    [Authored] private int gamepadNum = 1;
    [Authored] private EmitterGroup mainGun = new();
    [Authored] private Bullet bulletTemplate = null!;

    /// <summary>
    /// Filled again from the stats before each shot, so an upgrade counts from the next shot on.
    /// </summary>
    private readonly BulletData bulletData = new();
    private float firerateCnt;

    /// <summary>
    /// Without a gamepad the comparison is with null, which gives false.
    /// </summary>
    public bool IsShooting => CurrentGamepad?.RightStick.Value.Length() > ShootTreshold;

    /// <summary>
    /// Counted from zero, so the default of 1 means the second gamepad.
    /// </summary>
    private Gamepad? CurrentGamepad => gamepadNum < Gamepad.All.Count ? Gamepad.All[gamepadNum] : null;

    public void SetActive(bool active, bool setFreezeUnfreezeGame = false)
    {
        Log.Info($"Player SetActive = {active}, freezeGame = {setFreezeUnfreezeGame}");
        Active = active;
        Rigid.Velocity = Vector2.Zero;
        Movable.Activated = true;
    }

    protected override void OnStarted()
    {
        IsPlayer = true;
        SetActive(true);
    }

    protected override void MiniUpdate()
    {
        // Beyond 20 units the ship jumps to one unit beside the player; it does not fly back.
        if (Vector2.Distance(Transform.Position, Player.Position) > Leash)
            Transform.Position = Player.Position + Vector2.UnitX;
        Gamepad.Reserved = CurrentGamepad;

        // Hidden, it takes no part in the world, where the solver would follow it round every step for nothing.
        var shown = CurrentGamepad is not null;
        Tweenable.SceneObject.SetActive(shown);
        if (Rigid.Simulated != shown)
            Rigid.Simulated = shown;
        if (CurrentGamepad is not { } gamepad)
            return;

        var move = gamepad.LeftStick.Value.Length() > MoveTreshold ? gamepad.LeftStick.Value : Vector2.Zero;
        if (IsShooting)
        {
            Rotable.Direction = gamepad.RightStick.Value;
            Fire(gamepad.RightStick.Value.Angle());
        }
        else if (move != Vector2.Zero)
            Rotable.RotateTowards(Movable.Direction);
        Movable.Direction = move;
    }

    private void Fire(float fireAngle)
    {
        // Time counts only while the stick is held to fire. A rate of 4 needs 0.25 s, so frames of
        // 0.02 s fire on the thirteenth, at 0.26, and the remainder is dropped.
        firerateCnt += BWTime.DeltaTime;
        if (firerateCnt < 1f / PlayerStatsDerived.AllyFirerate)
            return;

        firerateCnt = 0f;
        (bulletData.Speed, bulletData.Range) = (PlayerStats.BulletSpeed, PlayerStatsDerived.AllyFireRange);
        var damage = PlayerStats.BulletDamage;
        foreach (var emitter in mainGun.Emitters)
            emitter.Fire(bulletTemplate, bulletData, overrideAngle: fireAngle, overrideDmg: damage, searchHoming: true);
    }
}
