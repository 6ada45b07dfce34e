namespace Pipfleet.Game;

// Where the ship aims, and whether it wants to fire, in each control mode.
public sealed partial class PlayerControl
{
    private const float AimTreshold = 0.25f;

    private Transform? closestTarget;

    public bool RightStickShoot => PlayerInputs.Shoot.Length() > AimTreshold;

    public Vector2 AimInput
    {
        get
        {
            if (DeviceManager.UsesStickControls)
                return RightStickShoot ? PlayerInputs.Shoot : Rotable.Direction;
            return (MouseHelper.ScreenPosition2D(CameraManager.Camera) - Transform.Position).Normalized();
        }
    }

    public Vector2 AimDirection => HasTarget ? (closestTarget!.Position - Transform.Position).Normalized() : AimInput;

    public bool IsShooting =>
        (HasTarget && (UserSettingsData.ShootAutoFire || (PlayerInputs.HoldDash && DeviceManager.UsesStickControls)))
        || PlayerInputs.HoldShootMouse
        || (DeviceManager.UsesStickControls ? RightStickShoot : PlayerInputs.HoldSupershot)
        || PlayerInputs.HoldShootGamepad;

    // The target is kept from frame to frame, and may have died or left since it was picked.
    private bool HasTarget =>
        closestTarget is { SceneObject.ActiveInHierarchy: true }
        && closestTarget.GetInParent<Destroyable>() is { IsDestroyed: false }
        && (UserSettingsData.ShootAutoFire || UserSettingsData.ShootAimAssist);

    private void UpdateTarget()
    {
        if (UserSettingsData.ShootAutoFire)
            closestTarget = PlayerHelper.GetRelevantTarget(checkAngle: false);
        else if (UserSettingsData.ShootAimAssist && IsShooting)
            closestTarget = PlayerHelper.GetRelevantTarget(checkAngle: true);
    }
}
