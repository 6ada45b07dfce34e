/*
 * Places the floating left stick under a thumb and decides which touch controls are visible. A
 * press enters at OnPointerDown, which moves the stick, passes the press to m_LeftHandle and
 * records in m_isLeftStickDragging whether the handle took it; OnDrag and OnPointerUp then forward
 * that finger alone. Game events such as pause, focus change or HUD fade go through SuppressPanel,
 * which leaves a held stick where it is, while CancelCurrentPointer drops even a held one. The
 * weapon and skill controls are polled from player state rather than driven by events.
 */
namespace Pipfleet.Game;

/// <summary>
/// The touch controls as they appear in play. Each shows once the ship owns what it works, and unless it is fixed, the move
/// stick jumps under a thumb put down anywhere in the lower left.
/// </summary>
public sealed class JoyStickPanel : MiniBehaviour, IPointerHandler, IDragHandler
{
    /// <summary>
    /// Share of the screen height within which a press may place the stick. At a height of 1000 the
    /// limit is 670, and a press at exactly 670 is already refused.
    /// </summary>
    private const float FloatingAreaHeight = 0.67f;

    [Authored] private CustomScreenButton m_SuperShoot = null!;
    [Authored] private CustomScreenButton m_Dash = null!;
    [Authored] private CustomScreenButton m_MoveSlow = null!;
    [Authored] private CustomScreenButton m_Interact = null!;
    [Authored] private Label m_InteractText = null!;
    [Authored] private RectTransform m_LeftStick = null!;
    [Authored] private CustomScreenStick m_LeftHandle = null!;
    [Authored] private RectTransform m_RightStick = null!;

    private Vector2 m_LeftStickStartPos;
    private bool m_PlayerActive = true;
    private bool m_isLeftStickDragging;

    private static bool HasSuperShoot => PlayerState.Skills[Skill.Supershot];

    private static bool HasDash => PlayerState.Skills[Skill.Boost] || PlayerState.Skills[Skill.Dash];

    public void ShowSuperShoot(bool show) => m_SuperShoot.SceneObject.SetActive(show);

    public void ShowDash(bool show) => m_Dash.SceneObject.SetActive(show);

    public void ShowRightStick(bool show) => m_RightStick.SceneObject.SetActive(show);

    public void ShowMoveSlow(bool show) => m_MoveSlow.SceneObject.SetActive(show);

    /// <summary>
    /// The label is written only on showing, so hiding needs no text and leaves the last term in
    /// place.
    /// </summary>
    public void ShowInteract(bool show, string text = "")
    {
        m_Interact.SceneObject.SetActive(show);
        if (show)
            m_InteractText.Term = "InputPrompt/JoyStick/" + text;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!DeviceManager.IsTouchPointer(pointer))
            return;

        DeviceManager.SetTouchInputActive();
        // A player who is not active can still place the stick while crystalized. The check comes
        // after SetTouchInputActive, so a touch that is refused here still switches the input
        // device.
        if (UserSettingsData.FiexdJoyStick || !(m_PlayerActive || PlayerState.Crystalized) || !m_LeftHandle.IsActiveAndEnabled)
            return;

        // The flag can outlast the finger it was set for. A live finger keeps the stick and a
        // second one is ignored; a hold with no live finger is cancelled so that this press can
        // take over.
        if (m_isLeftStickDragging)
        {
            if (m_LeftHandle.HasLiveTrackedPointer())
                return;
            CancelCurrentPointer();
        }

        if (pointer.Position.X >= Screen.Width / 2 || pointer.Position.Y >= Screen.Height * FloatingAreaHeight)
            return;

        // Move first, then press, so the stick already lies under the finger when the handle
        // receives the event.
        m_LeftStick.LocalPosition = Canvas.ScreenToLocal(m_LeftStick.Parent!, pointer.Position);
        m_LeftHandle.OnPointerDown(pointer);
        // The handle has the last word on whether it took the finger. If it did not, the flag
        // stays false and the SuppressPanel call below sends the stick straight home again.
        m_isLeftStickDragging = m_LeftHandle.IsTrackingPointer(pointer.PointerId);
        SuppressPanel();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPlacedFinger(pointer))
            m_LeftHandle.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Forwarded only when the handle still tracks this finger but no longer counts it as live.
        // The flag is not cleared here; that happens in ResetPanel, which the handle's
        // PointerStateReset event triggers.
        if (IsPlacedFinger(pointer) && !m_LeftHandle.HasLiveTrackedPointer())
            m_LeftHandle.OnPointerUp(pointer);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be read before anything resets the panel: OnFixedJoystick at the end of this method
        // already writes this position back.
        m_LeftStickStartPos = m_LeftStick.AnchoredPosition;
        foreach (var control in (Component[])[m_SuperShoot, m_Dash, m_Interact, m_MoveSlow, m_LeftStick, m_RightStick])
            control.SceneObject.SetActive(false);

        PauseManager.Paused += SuppressPanel;
        App.FocusChanged += SuppressPanel;
        Player.Actived += OnPlayerActived;
        Options.FixedJoystickEvent += OnFixedJoystick;
        HUD.OnFadeout += OnHudFadeout;
        GameManager.IntroMsgEnded += ShowLeftStick;
        GameManager.GameStateLoaded += CheckView;
        m_LeftHandle.PointerStateReset += ResetPanel;
        OnFixedJoystick(UserSettingsData.FiexdJoyStick);
    }

    /// <summary>
    /// Mirrors the subscriptions in OnCreated one for one. A handler left behind would let these
    /// events call into a removed panel, so add and remove them in pairs.
    /// </summary>
    protected override void OnRemoved()
    {
        PauseManager.Paused -= SuppressPanel;
        App.FocusChanged -= SuppressPanel;
        Player.Actived -= OnPlayerActived;
        Options.FixedJoystickEvent -= OnFixedJoystick;
        HUD.OnFadeout -= OnHudFadeout;
        GameManager.IntroMsgEnded -= ShowLeftStick;
        GameManager.GameStateLoaded -= CheckView;
        m_LeftHandle.PointerStateReset -= ResetPanel;
        base.OnRemoved();
    }

    protected override void OnDisabled() => SuppressPanel();

    /// <summary>
    /// Polling means a skill or weapon gained in play shows its control without an event for it.
    /// </summary>
    protected override void MiniFixedUpdate() => ShowOwnedControls();

    private bool IsPlacedFinger(PointerEvent pointer) => m_isLeftStickDragging && m_LeftHandle.IsTrackingPointer(pointer.PointerId);

    /// <summary>
    /// Runs after a game state has loaded, when ownership and the crystalized state may both differ
    /// from before.
    /// </summary>
    private void CheckView()
    {
        m_LeftStick.SceneObject.SetActive(!PlayerState.Crystalized);
        OnFixedJoystick(UserSettingsData.FiexdJoyStick);
        ShowOwnedControls();
    }

    private void ShowOwnedControls()
    {
        ShowSuperShoot(HasSuperShoot);
        ShowDash(HasDash);
        ShowRightStick(PlayerHelper.HasWeaponItem);
        ShowMoveSlow(PlayerHelper.HasWeaponItem);
    }

    private void ShowLeftStick() => m_LeftStick.SceneObject.SetActive(true);

    /// <summary>
    /// A change of mode drops a held stick first, so it cannot stay displaced once it is fixed.
    /// With a fixed stick the panel's own image stops catching touches, if there is one.
    /// </summary>
    private void OnFixedJoystick(bool isFixed)
    {
        CancelCurrentPointer();
        this.Get<Image>()?.RaycastTarget = !isFixed;
    }

    private void OnPlayerActived(bool active, bool jumpOff)
    {
        m_PlayerActive = active;
        SuppressPanel();
    }

    private void OnHudFadeout(bool hidden) => SuppressPanel();

    /// <summary>Brings the stick home, unless a finger holds it.</summary>
    private void SuppressPanel()
    {
        if (!m_isLeftStickDragging)
            ResetPanel();
    }

    /// <summary>
    /// Also the handler for the handle's own reset, so it may run twice during one cancel; writing
    /// the same two values again changes nothing.
    /// </summary>
    private void ResetPanel()
    {
        m_LeftStick.AnchoredPosition = m_LeftStickStartPos;
        m_isLeftStickDragging = false;
    }

    private void CancelCurrentPointer()
    {
        ResetPanel();
        m_LeftHandle.CancelInput();
    }
}
