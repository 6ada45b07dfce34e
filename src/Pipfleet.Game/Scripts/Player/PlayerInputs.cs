/*
 * Merges the bound actions of Controls with the state of the on-screen controls, so that callers
 * read one property for each thing the player can hold or steer. The properties read Controls
 * afresh at each call and keep no state of their own. Init therefore has to come first: it builds
 * Controls, applies the saved rebindings, enables it and hooks the events. SaveCustomControls
 * writes the overrides back to the setting that Init reads.
 */
namespace Pipfleet.Game;

/// <summary>
/// The game's one door to input: intents as events, and sticks and held buttons to poll. Intents are raised in every game
/// state, so a listener decides for itself whether one applies.
/// </summary>
public static partial class PlayerInputs
{
    /// <summary>Null until <see cref="Init"/>, before which nothing may be polled.</summary>
    public static Controls Controls { get; private set; } = null!;

    public static Vector2 Move => ScreenStickOr(MobileGameplayInput.Move, Gameplay.Move);
    public static Vector2 Shoot => ScreenStickOr(MobileGameplayInput.Shoot, Gameplay.Shoot);
    public static Vector2 MapZoom => Controls.Menu.MapZoom.Vector;
    public static Vector2 MenuNavigate => Controls.Menu.Navigate.Vector;

    public static bool HoldDash => IsHeld(Gameplay.Dash) || MobileGameplayInput.HoldDash;
    public static bool HoldBoost => IsHeld(Gameplay.Boost) || MobileGameplayInput.HoldBoost;
    public static bool HoldMoveSlow => IsHeld(Gameplay.MoveSlow) || MobileGameplayInput.HoldMoveSlow;
    public static bool HoldTeleport => IsHeld(Gameplay.Teleport) || MobileGameplayInput.HoldTeleport;
    public static bool HoldShootGamepad => IsHeld(Gameplay.ShootGamepad) || MobileGameplayInput.HoldShoot;
    public static bool HoldDebugDezoom => IsHeld(Gameplay.Interact) || MobileGameplayInput.HoldInteract;

    /// <summary>
    /// On Google Play PC the ShootMouse action is not consulted at all, so rebinding it does not
    /// change this property there.
    /// </summary>
    public static bool HoldShootMouse =>
        DeviceManager.IsGooglePlayPc ? DeviceManager.RawMouseLeftPressed : IsHeld(Gameplay.ShootMouse);

    public static bool HoldSupershot => IsHeld(Gameplay.Supershot) || MobileGameplayInput.HoldSupershot
        || (UserSettingsData.RightStickSuperShoot && CustomScreenStick.RightStickSuperShoot);

    private static GameplayActions Gameplay => Controls.Gameplay;

    public static void Init()
    {
        // A second call would replace Controls and hook the handlers again.
        if (Controls is not null)
            return;

        Controls = new Controls();
        // A null or empty setting leaves the default bindings in place.
        if (UserSettingsData.CustomControls is { Length: > 0 } overrides)
            Controls.Asset.LoadOverrides(overrides);
        Controls.Enable();
        DeviceManager.BindUiClickAction();
        HookActions(Controls.Gameplay, Controls.Menu);
        HookScreenButtons();
    }

    public static void SaveCustomControls()
    {
        UserSettingsData.CustomControls = Controls.Asset.SaveOverrides();
        UserSettingsData.Save();
    }

    /// <summary>
    /// The value is analogue, so a trigger resting at 0.05 is not held, and one at 0.2 is.
    /// </summary>
    private static bool IsHeld(InputAction action) => action.Value > 0.1f;

    /// <summary>
    /// A deflected screen stick replaces the action's vector; the two are not added.
    /// </summary>
    private static Vector2 ScreenStickOr(Vector2 screenStick, InputAction action) =>
        MobileGameplayInput.IsDeflected(screenStick) ? screenStick : action.Vector;
}
