/*
 * Moves the knob and its accents and writes the tilt to MobileGameplayInput, as movement or as
 * shooting depending on m_StickType. Drags and polls lead to Deflect while AcceptsInput holds.
 * Pause, lost focus, a hidden HUD, another device or an inactive player lead to Suppress, and the
 * end of such a cause to ResumeIfAllowed, which lifts the block only when none remains. OnCreated
 * must run first, because it stores the rest position.
 */
namespace Pipfleet.Game;

/// <summary>
/// The knob of an on-screen stick, centred where the finger came down. While it is suppressed it keeps its finger but
/// withholds input, so that a thumb that stayed down through a pause steers again without lifting.
/// </summary>
public sealed partial class CustomScreenStick : UIComponent, IPointerHandler, IDragHandler
{
    private const float AccentThreshold = 0.1f;

    [Authored] private Image? m_TensionAccentUp;
    [Authored] private Image? m_TensionAccentDown;
    [Authored] private Image? m_TensionAccentLeft;
    [Authored] private Image? m_TensionAccentRight;
    [Authored] private float m_MovementRange = 50f;
    [Authored] private StickType m_StickType;

    private Vector2 m_StartPos;
    private bool m_IsSuppressed;
    private bool m_PlayerActive = true;
    private bool m_HudHidden;
    private bool m_IsInitialized;

    public static event Action? RightStickSuperShootEvt;

    /// <summary>The attacking thumb has slid over the supershot button.</summary>
    public static bool RightStickSuperShoot { get; private set; }

    /// <summary>
    /// A crystalized player still steers even while marked inactive.
    /// </summary>
    private bool ShipListens => m_PlayerActive || PlayerState.Crystalized;

    private bool AcceptsInput => !m_IsSuppressed && ShipListens;

    protected override void OnCreated()
    {
        m_StartPos = Rect.AnchoredPosition;
        m_IsInitialized = true;
        PauseManager.Paused += Suppress;
        PauseManager.Resumed += ResumeIfAllowed;
        Player.Actived += OnPlayerActived;
        Options.FixedJoystickEvent += OnFixedJoystick;
        HUD.OnFadeout += OnHudFadeout;
        App.FocusChanged += OnFocusChanged;
        DeviceManager.InputDeviceChanged += OnDeviceChanged;
        // Comes last, since for the Move stick it resets the knob and so needs m_StartPos.
        OnFixedJoystick(UserSettingsData.FiexdJoyStick);
    }

    protected override void OnRemoved()
    {
        PauseManager.Paused -= Suppress;
        PauseManager.Resumed -= ResumeIfAllowed;
        Player.Actived -= OnPlayerActived;
        Options.FixedJoystickEvent -= OnFixedJoystick;
        HUD.OnFadeout -= OnHudFadeout;
        App.FocusChanged -= OnFocusChanged;
        DeviceManager.InputDeviceChanged -= OnDeviceChanged;
    }

    protected override void OnEnabled() => ResumeIfAllowed();

    protected override void OnDisabled() => Suppress();

    private void OnFixedJoystick(bool isFixed)
    {
        if (m_StickType != StickType.Move)
            return;

        FullReset();
        this.Get<Image>()?.RaycastTarget = isFixed;
    }

    private void OnPlayerActived(bool active, bool jumpOff)
    {
        m_PlayerActive = active;
        // A jump-off changes only the flag: nothing is reset, so the last tilt stays until
        // something else writes it.
        if (active || !jumpOff)
            SuppressIf(!active);
    }

    private void OnHudFadeout(bool hidden) => SuppressIf(m_HudHidden = hidden);

    private void OnFocusChanged() => SuppressIf(!App.HasFocus || App.IsInBackground);

    // A resting thumb gives way to a gamepad, and steers again as soon as it moves.
    private void OnDeviceChanged(InputDeviceType device) => SuppressIf(device != InputDeviceType.Touch);

    private void SuppressIf(bool blocked)
    {
        if (blocked)
            Suppress();
        else
            ResumeIfAllowed();
    }

    private void Suppress()
    {
        // PointerId is left alone, so the same finger can steer again after ResumeIfAllowed.
        ResetVisualAndInput();
        m_IsSuppressed = true;
    }

    private void ResumeIfAllowed()
    {
        // Each cause is checked again because one may end while another lasts: resuming from pause
        // with the HUD still hidden changes nothing.
        if (PauseManager.IsPaused || m_HudHidden || App.IsInBackground || !App.HasFocus || !ShipListens || DeviceManager.IsGamepad)
            return;

        m_IsSuppressed = false;
        RestartOrphanCheck(k_OrphanRecentDragGrace);
    }

    private void ResetVisualAndInput()
    {
        Deflect(Vector2.Zero);
        if (m_StickType == StickType.Attack)
            RightStickSuperShoot = false;
    }

    private void Deflect(Vector2 offset)
    {
        // With the default range of 50, an offset of (60, 80) is cut to (30, 40) and gives a tilt
        // of (0.6, 0.8), so its length stays within 1 and the up and right accents light. The
        // range must not be zero, as it divides.
        offset = offset.ClampLength(m_MovementRange);
        Rect.AnchoredPosition = m_StartPos + offset;
        var tilt = offset / m_MovementRange;
        m_TensionAccentUp?.Alpha = tilt.Y > AccentThreshold ? 1f : 0f;
        m_TensionAccentDown?.Alpha = tilt.Y < -AccentThreshold ? 1f : 0f;
        m_TensionAccentLeft?.Alpha = tilt.X < -AccentThreshold ? 1f : 0f;
        m_TensionAccentRight?.Alpha = tilt.X > AccentThreshold ? 1f : 0f;
        if (m_StickType == StickType.Attack)
            MobileGameplayInput.SetShoot(tilt);
        else
            MobileGameplayInput.SetMove(tilt);
    }

    private void CheckSuperShoot(Vector2 screenPoint)
    {
        if (m_StickType != StickType.Attack || !UserSettingsData.RightStickSuperShoot)
            return;

        // The flag makes the event fire once on reaching the button and holds after the thumb
        // slides off, until a reset or spent energy clears it.
        if (!RightStickSuperShoot && Canvas.Raycast(screenPoint)?.SceneObject.Name == "SuperShoot")
        {
            RightStickSuperShoot = true;
            RightStickSuperShootEvt?.Invoke();
        }

        if (PlayerEnergy.RanOutSupershoting)
            RightStickSuperShoot = false;
    }
}
