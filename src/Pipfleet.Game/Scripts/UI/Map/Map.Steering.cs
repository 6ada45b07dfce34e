/*
 * Moves and zooms the chart by touch, keyboard or controller while the map is open and input is
 * not locked. Each frame MiniUpdate picks one way: two fingers pinch and drag, one finger drags
 * while MapGestures watches for taps, and no finger leaves it to Steer. All of them change
 * content's scale and anchored position, which KeepShipInView also corrects on opening.
 */
namespace Pipfleet.Game;

public sealed partial class Map
{
    private readonly Dictionary<int, Vector2> lastTouches = [];

    [Authored] private float zoomSpeed;
    [Authored] private float zoomModScroll = 1f;
    [Authored] private float touchZoomSpeed = 0.005f;
    [Authored] private float moveSpeed;
    [Authored] private float zoomSmoothTime;
    [Authored] private float moveSmoothTime;
    [Authored] private Couple zoomLimit;
    [Authored] private Quadron moveLimits;
    private Vector2 moveSmoothVelocity;
    private float zoomSmoothVelocity;

    private float Zoom { get => content.LocalScale.X; set => content.LocalScale = new Vector2(value); }

    protected override void MiniUpdate()
    {
        if (!IsOpen || IsLockingInput)
            return;

        var touches = Touchscreen.Current.Fingers.Where(finger => finger.IsDown).ToList();
        var now = touches.ConvertAll(finger => finger.Position.Value);
        // A finger that was not down last frame falls back to its present position, so its first
        // frame moves nothing. This must be read before lastTouches is refilled.
        var before = touches.ConvertAll(finger => lastTouches.GetValueOrDefault(finger.TouchId, finger.Position.Value));
        lastTouches.Clear();
        touches.ForEach(finger => lastTouches[finger.TouchId] = finger.Position.Value);
        if (touches.Count >= 2)
        {
            // A pinch must not end as a tap or a long press. Zoom is set before Drag, whose reach
            // depends on it; at 0.005, fingers spreading from 100 to 200 pixels add 0.5.
            gestures.Reset();
            Zoom = zoomLimit.Clamp(
                Zoom + (Vector2.Distance(now[0], now[1]) - Vector2.Distance(before[0], before[1])) * touchZoomSpeed);
            Drag((before[0] + before[1]) / 2f, (now[0] + now[1]) / 2f);
            return;
        }

        gestures.Read(AddMarkerAt, point => MarkerNear(point) is not null, DeleteMarkerNear);
        if (touches.Count == 1)
            Drag(before[0], now[0]);
        else
            Steer();
    }

    /// <summary>The chart opens as it was left, unless that leaves the ship's arrow outside the window: then it slides over the ship.</summary>
    private void KeepShipInView()
    {
        // The arrow's place in the window: its chart position scaled by the zoom, then shifted
        // with the content. It may lie up to 90% of the way from the centre to an edge.
        var shown = playerMarker.LocalPosition * Zoom + content.AnchoredPosition;
        var window = content.Rect.Size / 2f * 0.9f;
        if (MathF.Abs(shown.X) <= window.X && MathF.Abs(shown.Y) <= window.Y)
            return;

        var limits = moveLimits * zoomLimit.GetRatioByValue(Zoom);
        // This offset cancels the arrow's scaled position and so centres it; the clamp below can
        // leave it off centre near the chart's edge.
        var over = -playerMarker.LocalPosition * Zoom;
        content.AnchoredPosition = new Vector2(limits.X.Clamp(over.X), limits.Y.Clamp(over.Y));
        // Speed left from earlier steering would otherwise carry the chart away again.
        moveSmoothVelocity = Vector2.Zero;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // Half of what the zoom adds to the size: content 1000 wide at zoom 2 may shift 500 either
        // way, and at zoom 1 or less it stays centred.
        var reach = content.Rect.Size * MathF.Max(Zoom - 1f, 0f) / 2f;
        var moved = Canvas.ScreenToLocal(Transform, to) - Canvas.ScreenToLocal(Transform, from);
        content.AnchoredPosition = Vector2.Clamp(content.AnchoredPosition + moved, -reach, reach);
    }

    private void Steer()
    {
        var zoom = zoomLimit.Clamp(Zoom + (DeviceManager.IsKeyboard ? zoomModScroll : 1f) * zoomSpeed * PlayerInputs.MapZoom.Y);
        var limits = moveLimits * zoomLimit.GetRatioByValue(Zoom);
        // Content moves against the input, so that the view travels with it.
        var (at, wanted) = (content.AnchoredPosition, content.AnchoredPosition - PlayerInputs.MenuNavigate * moveSpeed);
        Zoom = Scalar.SmoothDamp(Zoom, zoom, ref zoomSmoothVelocity, zoomSmoothTime, Time.UnscaledDelta);
        content.AnchoredPosition = new Vector2(
            Scalar.SmoothDamp(at.X, limits.X.Clamp(wanted.X), ref moveSmoothVelocity.X, moveSmoothTime, Time.UnscaledDelta),
            Scalar.SmoothDamp(at.Y, limits.Y.Clamp(wanted.Y), ref moveSmoothVelocity.Y, moveSmoothTime, Time.UnscaledDelta));
    }
}
