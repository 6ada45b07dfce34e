/*
 * Ties the stick to one finger through PointerId and turns its position into offsets from
 * m_PointerDownPos, which Deflect applies. Pointer events come first; OnFrame polls the
 * touchscreen when drags pause, and counts checks that find no finger at all. The finger is given
 * up only in FullReset, while Suppress keeps it. Timers use unscaled time, so slowed game time
 * does not stretch them.
 */
namespace Pipfleet.Game;

// Following the finger. Pointer events can be lost, so the touchscreen is polled when they stop, and a finger that has
// silently vanished is dropped.
public sealed partial class CustomScreenStick
{
    private const int NoPointer = -1;
    private const float PollAfterSeconds = 0.05f;
    private const float k_OrphanCheckInterval = 0.1f;
    private const float k_OrphanRecentDragGrace = 0.25f;
    private const int k_OrphanRequiredEmptyChecks = 3;

    private Vector2 m_PointerDownPos;
    private float m_LastDragTime;
    private float m_NextOrphanCheckTime;
    private int m_ConsecutiveEmptyPointerChecks;

    /// <summary>The stick has let go of its finger.</summary>
    public event Action? PointerStateReset;

    /// <summary>Also the finger's id on the touchscreen.</summary>
    public int PointerId { get; private set; } = NoPointer;

    private bool IsActiveTouch => PointerId != NoPointer;

    public bool IsTrackingPointer(int pointerId) => IsActiveTouch && pointerId == PointerId;

    public bool HasLiveTrackedPointer() => Touchscreen.Current.FindFinger(PointerId) is { IsDown: true };

    public void CancelInput()
    {
        // Before OnCreated has stored m_StartPos, a reset would move the knob to the wrong place.
        if (m_IsInitialized)
            FullReset();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!DeviceManager.IsTouchPointer(pointer))
            return;

        DeviceManager.SetTouchInputActive();
        if (IsAnotherFinger(pointer))
        {
            // A second finger takes over only if the touchscreen no longer reports the first as
            // down.
            if (HasLiveTrackedPointer())
                return;
            FullReset();
        }

        ResumeIfAllowed();
        if (AcceptsInput)
            BeginTracking(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!DeviceManager.IsTouchPointer(pointer) || IsAnotherFinger(pointer) || !(IsActiveTouch || AcceptsInput))
            return;

        // A drag can arrive while no finger is tracked; the stick is then centred on the present
        // point, so the first offset is zero.
        if (!IsActiveTouch)
            BeginTracking(pointer);
        Follow(pointer.Position);
        if (AcceptsInput)
            CheckSuperShoot(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!DeviceManager.IsTouchPointer(pointer) || IsAnotherFinger(pointer))
            return;

        // An up event while the touchscreen still reports the finger down only suppresses the
        // stick, so the finger stays tracked.
        if (HasLiveTrackedPointer())
            Suppress();
        else
            FullReset();
    }

    protected override void OnFrame()
    {
        if (IsActiveTouch && Time.UnscaledNow - m_LastDragTime >= PollAfterSeconds)
            Poll();
        if (IsActiveTouch && Time.UnscaledNow >= m_NextOrphanCheckTime)
            CheckOrphan();
    }

    private bool IsAnotherFinger(PointerEvent pointer) => IsActiveTouch && pointer.PointerId != PointerId;

    private Vector2 ToLocal(Vector2 screenPoint) => Canvas.ScreenToLocal(Transform.Parent!, screenPoint);

    private void BeginTracking(PointerEvent pointer)
    {
        m_PointerDownPos = ToLocal(pointer.Position);
        PointerId = pointer.PointerId;
        RestartOrphanCheck(k_OrphanCheckInterval);
    }

    private void Follow(Vector2 screenPoint)
    {
        m_LastDragTime = Time.UnscaledNow;
        if (AcceptsInput)
            Deflect(ToLocal(screenPoint) - m_PointerDownPos);
    }

    private void Poll()
    {
        var finger = Touchscreen.Current.FindFinger(PointerId);
        // Follow renews m_LastDragTime, so polls are at least 0.05 s apart; a finger missing from
        // the touchscreen is left to CheckOrphan.
        if (finger is { IsDown: true })
            Follow(finger.Position.Value);
        else if (finger is not null)
            FullReset();
    }

    private void RestartOrphanCheck(float delay)
    {
        m_LastDragTime = Time.UnscaledNow;
        m_ConsecutiveEmptyPointerChecks = 0;
        m_NextOrphanCheckTime = Time.UnscaledNow + delay;
    }

    private void CheckOrphan()
    {
        m_NextOrphanCheckTime = Time.UnscaledNow + k_OrphanCheckInterval;
        // Any finger that is down counts as life, not just the tracked one. With none down since a
        // last drag at 0 s, checks near 0.1 and 0.2 s fall within the grace, and those near 0.3,
        // 0.4 and 0.5 s drop the finger.
        var isLive = Touchscreen.Current.Fingers.Any(finger => finger.IsDown)
            || Time.UnscaledNow - m_LastDragTime < k_OrphanRecentDragGrace;
        m_ConsecutiveEmptyPointerChecks = isLive ? 0 : m_ConsecutiveEmptyPointerChecks + 1;
        if (m_ConsecutiveEmptyPointerChecks >= k_OrphanRequiredEmptyChecks)
            FullReset();
    }

    private void FullReset()
    {
        // Read before the id is cleared; listeners are told last, when the stick is already free.
        var hadFinger = IsActiveTouch;
        ResetVisualAndInput();
        PointerId = NoPointer;
        m_IsSuppressed = false;
        if (hadFinger)
            PointerStateReset?.Invoke();
    }
}
