/*
 * Translates input into movement, fire, dash, boost and teleport. OnCreated subscribes to the
 * press events of PlayerInputs, each wrapped by WhenAble so that it counts only while the ship can
 * act. Held buttons and sticks are polled instead: MiniUpdate picks the target, steers, charges
 * the teleport and feeds the boost, and MiniFixedUpdate aims, fires and refills the energy. A
 * press and its hold work together, since the press clears the run-dry flag in PlayerEnergy that
 * the polled code then checks.
 */
namespace Pipfleet.Game;

/// <summary>Turns the user's intents into what the ship does.</summary>
public sealed partial class PlayerControl : ShipBehaviour
{
    private const float MoveTreshold = 0.1f;
    private const float BoostHoldTimeWithoutDash = 0.05f;
    private const float GodModeSpeed = 55f;

    private float boostHoldTime;
    private float boostHoldTimeTarget;
    private float teleportingCnt;
    private bool teleporting;

    /// <summary>The ship's speed as a share of its top speed over water.</summary>
    public float VelocityRatio { get; private set; }

    /// <summary>The ship's speed as a share of its top speed when boosting.</summary>
    public float VelocityRatioGround { get; private set; }

    public bool CanAct => !PauseManager.IsPaused && Player.Instance.Active;

    private static bool IsSteering => PlayerInputs.Move.Length() > MoveTreshold;

    /// <summary>
    /// Does nothing when no charge is running, so the damage handler can call it on every hit.
    /// Zeroing the counter makes the next charge start from the beginning.
    /// </summary>
    public void StopTeleport(bool interupt)
    {
        if (!teleporting)
            return;

        (teleporting, teleportingCnt) = (false, 0f);
        Player.View.TeleportStop(interupt);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Rotable.TrackVelocity(8);
        Destroyable.Damaged += () => StopTeleport(true);
        // The hold time depends on owning Dash, so it is worked out again whenever a skill is
        // picked up.
        SkillPickup.SkillAquired += _ => UpdateBoostHoldTime();
        PlayerInputs.Emote += WhenAble(() => Player.Emote.Play(Emotes.Random));
        PlayerInputs.Teleport += WhenAble(TryTeleport);
        PlayerInputs.Boost += WhenAble(TryBoost);
        PlayerInputs.Dash += WhenAble(TryDash);
        PlayerInputs.PowerAlly += WhenAble(() => Player.Powers.UseAlly());
        PlayerInputs.PowerBomb += WhenAble(() => Player.Powers.UseBomb());
        PlayerInputs.PowerSlow += WhenAble(() => Player.Powers.UseSlow());
        PlayerInputs.Supershot += WhenAble(TrySuper);
        CustomScreenStick.RightStickSuperShootEvt += WhenAble(TrySuper);
    }

    protected override void OnGameStateLoaded() => UpdateBoostHoldTime();

    protected override void MiniUpdate()
    {
        if (PlayerState.Crystalized)
            return;

        if (GameManager.BuildSettings.DebugMode)
            Movable.BaseMove.speedMax = DebugTool.GodModOn && DebugTool.HoldDebugAlt ? GodModeSpeed : PlayerStats.MoveSpeed;
        UpdateTarget();
        SurfaceHandler.Water.CanOver = PlayerHelper.HasSkill(Skill.Hover);
        // Boosting still has the value of the previous frame here, because UpdateBoost runs
        // further down. A boost overrides the slow mode.
        Movable.SlowModeOn = PlayerInputs.HoldMoveSlow && !Movable.Boosting;
        if (teleporting)
            ChargeTeleport();
        // A boosting ship with no steering keeps going where it faces; without a boost it gets no
        // direction at all.
        Movable.Direction = IsSteering ? PlayerInputs.Move.Normalized() : Movable.Boosting ? Rotable.Direction : Vector2.Zero;
        UpdateVelocityRatioValues();
        UpdateBoost();

        // A firing ship faces its aim and not its course, so its tilt follows the speed along its
        // own axis. Otherwise the tilt follows how fast it turns.
        if (IsShooting)
            Player.View.MovePolish(-Vector2.Dot(Movable.Velocity, Transform.Up), strafing: true);
        else
            Player.View.MovePolish(Rotable.SmoothDeltaAngle, strafing: false);
    }

    protected override void MiniFixedUpdate()
    {
        if (PlayerState.Crystalized)
            return;

        var holdsSupershot = PlayerHelper.HasSkill(Skill.Supershot) && PlayerInputs.HoldSupershot;
        var isShooting = IsShooting;
        // Normal fire needs a weapon item, but a held supershot gets through with the skill alone.
        if ((isShooting && PlayerHelper.HasWeaponItem) || holdsSupershot)
        {
            var aim = AimDirection;
            Rotable.Direction = aim;
            // A dash holds back the shot, yet the ship has already turned to its aim.
            if (!Movable.Dashing)
                Player.Weapon.Use(aim.Angle());
        }

        // Skipped while aiming, or it would pull against the direction set above.
        if (IsSteering && !RightStickShoot && !isShooting)
            Rotable.RotateTowards(Movable.Direction, 0f, Time.Step);
        // Holding the supershot blocks the refill until the gauge has run dry; from then on the
        // refill goes ahead even with the button down.
        if (!Movable.Boosting && (!holdsSupershot || PlayerEnergy.RanOutSupershoting))
            Player.Energy.Reload();
    }

    private static void TrySuper()
    {
        if (PlayerHelper.HasSkill(Skill.Supershot))
            Player.Energy.StartSupershot();
    }

    /// <summary>
    /// CanAct is tested at each press and not when the handler is hooked up.
    /// </summary>
    private Action WhenAble(Action act) => () =>
    {
        if (CanAct)
            act();
    };

    private void TryBoost()
    {
        if (PlayerHelper.HasSkill(Skill.Boost) && !Movable.Boosting)
            Player.Energy.StartBoost();
    }

    private void TryDash()
    {
        // Movable.Dash comes last because it performs the dash: it is tried only if skill and
        // water allow it, and its result decides whether the view shows one.
        if (PlayerHelper.HasSkill(Skill.Dash) && !SurfaceHandler.Water.IsOvering && Movable.Dash())
            Player.View.Dash(Movable.DashDuration);
    }

    private void TryTeleport()
    {
        if (!PlayerHelper.CanTeleport)
            return;

        teleporting = true;
        Player.View.TeleportStart(shoModuleProc: true);
    }

    private void ChargeTeleport()
    {
        teleportingCnt += BWTime.DeltaTime;
        // A charge broken here has its counter back at 0, so the test below returns as long as the
        // hold time is above zero.
        if (!PlayerInputs.HoldTeleport || !PlayerHelper.CanTeleport)
            StopTeleport(true);
        if (teleportingCnt < PlayerData.TeleportHoldTime)
            return;

        StopTeleport(false);
        // Control is gone while the animation plays; the callback on its completion restores the
        // ship, without healing it.
        Player.Instance.SetActive(false);
        Player.View.Teleport().OnComplete(() => Player.Instance.Restore(withFx: true, heal: false));
    }

    // Dash and boost share a button: a press dashes, and holding on turns into a boost.
    public void UpdateBoostHoldTime() =>
        boostHoldTimeTarget = PlayerHelper.HasSkill(Skill.Dash) ? PlayerData.BoostHoldTime : BoostHoldTimeWithoutDash;

    private void UpdateBoost()
    {
        // Letting go resets the count. Without Dash the limit is 0.05 s: frames of 0.02 s add up
        // to 0.02, 0.04 and 0.06, so the boost starts on the third.
        boostHoldTime = PlayerInputs.HoldBoost ? boostHoldTime + BWTime.DeltaTime : 0f;
        // TryUse stands last because it spends energy, so nothing is paid unless the other
        // conditions hold. A BoostCost of 10 takes 0.2 in a frame of 0.02 s. When it fails,
        // RanOutBoosting keeps the boost off until the next press.
        Movable.Boosting = !Movable.Dashing
            && PlayerHelper.HasSkill(Skill.Boost)
            && !PlayerEnergy.RanOutBoosting
            && boostHoldTime > boostHoldTimeTarget
            && Player.Energy.TryUse(BWTime.DeltaTime * PlayerStatsDerived.BoostCost, Skill.Boost);
    }

    private void UpdateVelocityRatioValues()
    {
        // SpeedCoef is divided out to compare with the plain top speeds. A speed of 12 against 10
        // over water and 20 boosting gives ratios of 1, after the clamp, and 0.6.
        var speed = Movable.Velocity.Length() / Movable.SpeedCoef;
        VelocityRatio = Scalar.Clamp01(speed / Movable.WaterMove.speedMax);
        VelocityRatioGround = Scalar.Clamp01(speed / Movable.BoostMove.speedMax);
    }
}
