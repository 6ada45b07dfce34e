/*
 * Widens the camera's zoom as the player moves away from an active boss. The first update with the
 * boss active sticks the camera to it, and every such update maps the distance to a ratio and the
 * ratio to a zoom; Deactivate undoes both when the boss goes inactive or the player is restored.
 */
namespace Pipfleet.Game;

/// <summary>Keeps a boss in view while it fights: the further the player strays, the wider the camera.</summary>
public sealed class BossCameraManager : MiniBehaviour
{
    [Authored] private float stickRatio;
    [Authored] private Couple zoomRange;
    [Authored] private Couple distanceRange;

    /// <summary>
    /// True while this component holds the camera, so the stick starts once and Deactivate does
    /// nothing to a camera it has not taken.
    /// </summary>
    private bool activated;

    public void Deactivate()
    {
        if (!activated)
            return;

        activated = false;
        CameraManager.Instance.ZoomControl = -1f;
        CameraManager.StopStick();
    }

    protected override void OnPlayerRestored() => Deactivate();

    protected override void MiniUpdate()
    {
        if (!this.Get<Boss>()!.Active)
        {
            Deactivate();
            return;
        }

        if (!activated)
            CameraManager.StickTo(Transform, stickRatio);
        activated = true;
        var remoteness = distanceRange.GetRatioByValue(Vector2.Distance(Transform.Position, Player.Position));
        CameraManager.Instance.ZoomControl = zoomRange.GetValueByRatio(remoteness);
    }
}
