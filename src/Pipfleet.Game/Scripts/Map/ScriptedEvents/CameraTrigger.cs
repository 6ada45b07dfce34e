/*
 * Compares the player's position with the zone's bounds at every update, applying the framing on
 * the way in and releasing it on the way out. The static Current names the zone applied last, and
 * only that one may reset the camera. A load or a restore of the player also releases.
 */
namespace Pipfleet.Game;

/// <summary>An upright rectangle in which the camera frames the scene differently.</summary>
public sealed class CameraTrigger : MiniBehaviour
{
    /// <summary>
    /// Marks a zone that leaves the zoom alone.
    /// </summary>
    private const float KeepZoom = -1f;

    [Authored] private float stickRatio;
    [Authored] private float zoom = KeepZoom;
    [Authored] private bool freezePlayerShortly;
    [Authored] private bool cleanBullet;
    [Authored] private float freezeDuration = 0.38f;
    [Authored] private string sfxOnEnter = "";

    private BoxCollider coll = null!;
    private bool activated;

    /// <summary>The zone applied last.</summary>
    public static CameraTrigger? Current { get; private set; }

    public bool Allowed { get; set; } = true;

    public void PreviewCamEditor()
    {
        CameraManager.Instance.Transform.Position = Transform.Position;
        if (zoom != KeepZoom)
            CameraManager.Camera.OrthographicSize = zoom;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        coll = this.Get<BoxCollider>()!;
        coll.IsTrigger = true;
    }

    protected override void OnGameStateLoaded() => Release();

    protected override void OnPlayerRestored() => Release();

    protected override void MiniUpdate()
    {
        // Clearing Allowed while the player is inside releases the zone at the next update.
        var inside = Allowed && coll.Bounds.Contains(Player.Position);
        if (inside && !activated)
            Apply();
        else if (!inside && activated)
            Release();
    }

    private void Apply()
    {
        if (cleanBullet)
            EmissionPools.ExploseAIBullet();
        if (freezePlayerShortly)
        {
            Player.Instance.SetActive(false);
            // The id lets others cancel this wake-up; EndingCutscene does so before it holds the
            // player itself.
            Tweens.After(freezeDuration, () => Player.Instance.SetActive(true)).WithId(Fx.TweenDelayPlayerActivation);
        }

        (Current, activated) = (this, true);
        if (sfxOnEnter != "")
            Sounds.Play(sfxOnEnter);
        if (zoom != KeepZoom)
            CameraManager.Instance.ZoomControl = zoom;
        if (stickRatio > 0f)
            CameraManager.StickTo(Transform, stickRatio);
    }

    private void Release()
    {
        activated = false;
        // With overlapping zones, entering B while still in A makes B current, and leaving A must
        // not undo B's stick and zoom.
        if (Current != this)
            return;

        CameraManager.StopStick();
        CameraManager.Instance.ZoomControl = 0f;
    }
}
