/*
 * Moves the gameplay view once per late frame while the game is running. The rig's own transform
 * follows the target or the free camera input, the camera's local position carries the look-ahead
 * offset, and the orthographic size eases towards GoalSize. Each of these is damped with a
 * velocity field that must survive between frames. The static helpers write through Instance, so
 * OnCreated has to run before them.
 */
namespace Pipfleet.Game;

/// <summary>The gameplay camera's rig: it follows its target, looks ahead of the ship and eases the size of the view.</summary>
public sealed partial class CameraManager : MiniBehaviour
{
    private const float SpeedCap = 999f;
    private const float ViewPointSize = 42f;
    private const float SlowFollowFactor = 10f;
    private const float TempleFollowFactor = 0.65f;
    private const float DashLookAheadFactor = 3f;
    private const float FreeCamReach = 30f;

    [Authored] private Camera cameraMain = null!;
    [Authored] private Camera cameraUI = null!;
    [Authored] private float offsetForwards;
    [Authored] private float smoothDampTimeFollow;
    [Authored] private float smoothDampTimeForwards;
    [Authored] private float smoothDampTimeZoom;
    [Authored] private float velocityOnTimeInfluence;
    [Authored] private float defaultCameraSize = 9f;
    [Authored] private float minCameraSize = 7f;

    /// <summary>
    /// Weight of the sticky point: 0 keeps the view on the target and 1 centres it on the sticky
    /// point.
    /// </summary>
    private float stickRatio;
    /// <summary>
    /// Multiplies the follow time. It jumps to 10 while SlowFollow is on and then eases back
    /// towards 1, so the camera doesn't snap back to its target.
    /// </summary>
    private float smoothFollowFactor;
    private Vector2 velocityTracking;
    private Vector2 velocityOffsetForwards;
    private float zoomVelocity;
    private float stickyPointSmoothVelocity;

    public static CameraManager Instance { get; private set; } = null!;
    public static Camera Camera => Instance.cameraMain;
    public static Camera CameraUI => Instance.cameraUI;

    /// <summary>The child that shakes and tilts act on.</summary>
    public static Transform Tweenable { get; private set; } = null!;

    public static Collider Collider { get; private set; } = null!;
    public static bool ForwardTiltToggled { get; set; }
    public static Vector2 CameraOffset => Camera.Transform.LocalPosition;

    /// <summary>The size of the view at rest and at full speed.</summary>
    [Authored] public Couple ZoomLimitBySpeed { get; private set; }

    public Transform? Target { get; set; }

    /// <summary>A scripted size. Above 0 it wins over everything else.</summary>
    public float ZoomControl { get; set; }

    /// <summary>The player's own choice of size. Above 0 it wins over the size by speed.</summary>
    public float FreeZoomControl { get; set; }

    public bool SlowFollow { get; set; }
    public bool FreeCamControl { get; set; }

    /// <summary>A second object that pulls the view away from the target.</summary>
    public Transform? StickyPoint { get; set; }

    private static float VelocityRatio => Player.Control.VelocityRatio;

    /// <summary>0 is the widest view and 1 the closest; a negative value leaves the size to the ship's speed.</summary>
    public static void SetZoomByPercent(float percent) =>
        Instance.FreeZoomControl = percent < 0f ? 0f : Scalar.Lerp(Instance.defaultCameraSize, Instance.minCameraSize, percent);

    /// <summary>Without a target, the follow stays slow until <see cref="StopStick"/>.</summary>
    public static void StickTo(Transform? target, float stickRatio)
    {
        Instance.StickyPoint = target;
        Instance.stickRatio = stickRatio;
        // A null target leaves the flag as it was, so clearing the sticky point this way doesn't
        // end a slow follow.
        Instance.SlowFollow |= target is not null;
    }

    public static void StopStick()
    {
        Instance.StickyPoint = null;
        Instance.SlowFollow = false;
    }

    /// <summary>
    /// Places the rig at once, without damping, whereas setting Target alone lets it glide there.
    /// </summary>
    public static void SetTargetAndPos(Transform target, Vector2 offset = default)
    {
        Instance.Target = target;
        Instance.Transform.Position = target.Position + offset;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ForwardTiltToggled = true;
        // Must come before SetZoomByPercent below, which reads its size limits and stores its
        // result through Instance.
        Instance = this;
        Collider = this.GetInChildren<Collider>()!;
        Tweenable = SceneObject.GetComponentNamed<Transform>("Tweenable");
        Transform.Parent?.Position = Vector2.Zero;
        SetZoomByPercent(UserSettingsData.CameraViewSize);
    }

    protected override void OnGameLocationLoaded() => Target = Player.Instance.Transform;

    /// <summary>
    /// A trip may still be under way when a state loads. It is killed, and the rig is enabled again
    /// because Traveling had disabled it.
    /// </summary>
    protected override void OnGameStateLoaded()
    {
        Tweens.Kill(TravelingId);
        Enabled = true;
    }

    protected override void OnLateFrame()
    {
        if (!GameManager.InGame)
            return;

        if (FreeCamControl)
            MoveFreely();
        else if (Target is not null)
            Follow(Target);

        // The size eases even when there is no target to follow, and in unscaled time, so a change
        // of time scale doesn't alter its pace.
        Camera.OrthographicSize = Scalar.SmoothDamp(
            Camera.OrthographicSize, GoalSize(), ref zoomVelocity, smoothDampTimeZoom, Time.UnscaledDelta, SpeedCap);
    }

    private static Vector2 Damp(Vector2 from, Vector2 to, ref Vector2 velocity, float time) =>
        Vectors.SmoothDamp(from, to, ref velocity, time, Time.UnscaledDelta, SpeedCap);

    private void MoveFreely()
    {
        // The goal is taken from the current position each frame, so held input keeps it up to 30
        // units ahead and the view keeps moving. With no input the goal is the position itself and
        // the rig glides to a stop.
        var goal = Transform.Position + FreeCamReach * PlayerInputs.Controls.Debug.CamFreeMove.Vector;
        Transform.Position = Damp(Transform.Position, goal, ref velocityTracking, 1f);
    }

    private void Follow(Transform target)
    {
        var player = Player.Instance;
        smoothFollowFactor = SlowFollow
            ? SlowFollowFactor
            : Scalar.SmoothDamp(smoothFollowFactor, 1f, ref stickyPointSmoothVelocity, 2f, Time.Delta);

        // Shortens the damping times as the ship speeds up: at full ratio with an influence of 0.5
        // they are halved. The floor of 0.2 keeps them from reaching zero or going negative.
        var haste = MathF.Max(1f - VelocityRatio * velocityOnTimeInfluence, 0.2f);
        // With a ratio of 0.25 the view settles a quarter of the way from the target to the sticky
        // point.
        var goal = StickyPoint is null ? target.Position : Vector2.Lerp(target.Position, StickyPoint.Position, stickRatio);
        var followTime = smoothDampTimeFollow * smoothFollowFactor * (LocationManager.InTemple ? TempleFollowFactor : 1f);
        Transform.Position = Damp(Transform.Position, goal, ref velocityTracking, haste * followTime);

        // Looking ahead makes sense only while the ship itself is followed with nothing else
        // pulling the view. Otherwise the offset eases back to zero.
        var looksAhead = target == player.Transform && ForwardTiltToggled && StickyPoint is null;
        var offset = looksAhead ? offsetForwards * player.Rotable.Direction : Vector2.Zero;
        // Tripling the time during a dash makes the offset swing more gently.
        var lookTime = smoothDampTimeForwards * (player.Movable.Dashing ? DashLookAheadFactor : 1f);
        Camera.Transform.LocalPosition = Damp(CameraOffset, offset, ref velocityOffsetForwards, haste * lookTime);
    }

    private float GoalSize()
    {
        // The order of these checks is the priority: scripted size, then a touched view point,
        // then the player's choice, then speed.
        if (ZoomControl > 0f)
            return ZoomControl;
        if (ViewPoint.IsTouching)
            return ViewPointSize;
        if (FreeZoomControl > 0f)
            return FreeZoomControl;

        var widensWithSpeed = Player.Instance.SurfaceHandler.Water.IsOvering
            || (GameManager.BuildSettings.DebugMode && DebugTool.GodModOn && DebugTool.HoldDebugAlt);
        return widensWithSpeed ? ZoomLimitBySpeed.GetValueByRatio(VelocityRatio) : ZoomLimitBySpeed.min;
    }
}
