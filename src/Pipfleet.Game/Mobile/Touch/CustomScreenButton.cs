/*
 * Turns touches on one button into presses and releases in MobileGameplayInput. The first finger
 * accepted owns the button through PointerId until it lifts, slides off, or a pause or the
 * player's deactivation forces Release. Other fingers are ignored meanwhile.
 */
namespace Pipfleet.Game;

/// <summary>An on-screen button, held by one finger at a time.</summary>
public sealed class CustomScreenButton : UIComponent, IPointerHandler, IDragHandler
{
    private const int NoPointer = -1;

    [Authored] private Image? m_HoldFx;
    [Authored] private MobileInputButton m_ButtonType;

    private bool m_PlayerActive = true;
    /// <summary>
    /// Release lets go of this, the button actually sent as pressed, and not of whatever
    /// m_ButtonType holds by then.
    /// </summary>
    private MobileInputButton m_PressedButton;

    public int PointerId { get; private set; } = NoPointer;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!DeviceManager.IsTouchPointer(pointer))
            return;

        DeviceManager.SetTouchInputActive();
        if (!m_PlayerActive || (PointerId != NoPointer && PointerId != pointer.PointerId))
            return;

        m_PressedButton = m_ButtonType;
        PointerId = pointer.PointerId;
        ScaleTo(0.9f, 0.08f);
        MobileGameplayInput.SetButton(m_ButtonType, true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (DeviceManager.IsTouchPointer(pointer) && PointerId == pointer.PointerId)
            Release();
    }

    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // A raycast that hits nothing gives null, which counts as having left the button.
        if (Canvas.Raycast(pointer.Position)?.Transform.IsInside(Transform) != true)
            OnPointerExit(pointer);
    }

    protected override void OnCreated()
    {
        PauseManager.Paused += Release;
        Player.Actived += OnPlayerActived;
        m_HoldFx?.SceneObject.SetActive(false);
    }

    protected override void OnRemoved()
    {
        PauseManager.Paused -= Release;
        Player.Actived -= OnPlayerActived;
    }

    private void OnPlayerActived(bool active, bool jumpOff)
    {
        m_PlayerActive = active;
        // A jump-off keeps a held button held, though m_PlayerActive already refuses new presses.
        if (!active && !jumpOff)
            Release();
    }

    private void Release()
    {
        MobileGameplayInput.SetButton(m_PressedButton, false);
        m_PressedButton = MobileInputButton.None;
        PointerId = NoPointer;
        ScaleTo(1f, 0.1f);
    }

    private void ScaleTo(float scale, float duration)
    {
        Transform.KillTweens();
        // Unscaled, because a pause also calls Release and the button must grow back whatever the
        // time scale.
        Transform.TweenScale(scale, duration).Eased(Ease.OutQuad).Unscaled();
    }
}
