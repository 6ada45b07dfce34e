/*
 * Moves the camera through tweens on one shared transform, plus its orthographic size for zooming.
 * Each kind of effect has an id, and starting one first kills the tween with that id; position and
 * angle effects also return to zero. Shake and tilt both drive the local position under separate
 * ids, so starting one zeroes the offset of the other without killing it. Shakes, rolls and tilts
 * are scaled by the user's ScreenShake setting, so 0 removes their movement.
 */
namespace Pipfleet.Game;

/// <summary>Shakes, rolls, tilts and zoom pulses. A new effect replaces the running one of its kind; kinds may overlap.</summary>
public static class CameraFx
{
    public const string CameraFxAngle = "CameraFxAngle";
    public const string CameraFxTilt = "CameraFxTilt";
    public const string CameraFxPos = "CameraFxPos";
    public const string CameraFxZoom = "CameraFxZoom";

    private static Transform Tweenable => CameraManager.Tweenable;

    /// <returns>Null if skipped.</returns>
    public static Tween? ShakePos(
        float duration, float strength, int vibrato = 10, bool timeIndependent = true, bool dontPlayIfRunning = false)
    {
        // Asks about any tween on the camera's transform, not just a position shake, so a running
        // roll or tilt also causes the skip.
        if (dontPlayIfRunning && Tweens.IsTweening(Tweenable))
            return null;

        // Without the return to zero a new shake would begin from wherever the killed one had left
        // the camera.
        ResetPosition(CameraFxPos);
        return Tweenable.ShakePosition(duration, strength * UserSettingsData.ScreenShake, vibrato)
            .Unscaled(timeIndependent).WithId(CameraFxPos);
    }

    /// <summary>A shake that builds up.</summary>
    public static Sequence ShakePosIn(float duration, float strength, int vibrato = 10, int nbStep = 8, bool timeIndependent = true)
    {
        ResetPosition(CameraFxPos);
        return Tweenable.DOShakePositionIn(duration, strength * UserSettingsData.ScreenShake, vibrato, nbStep, timeIndependent)
            .WithId(CameraFxPos);
    }

    public static Tween ShakeAngle(float duration, float strength, bool timeIndependent = true)
    {
        ResetAngle();
        // The angle is relative to the zero that ResetAngle has just set.
        return Tweenable.TweenLocalAngle(Maths.RandSplit(UserSettingsData.ScreenShake * strength), duration).Relative()
            .Eased(FxData.Curve.ScreenShakePos).Unscaled(timeIndependent).WithId(CameraFxAngle);
    }

    public static void ResetAngle()
    {
        Tweens.Kill(CameraFxAngle);
        Tweenable.LocalAngle = 0f;
    }

    public static Tween Tilt(Vector2 direction, CameraAnimDataStru data)
    {
        // Tilting uses its own id, so a running shake is not killed here.
        ResetPosition(CameraFxTilt);
        return Tweenable.TweenLocalPosition(direction * data.Power * UserSettingsData.ScreenShake, data.Duration)
            .Eased(data.Curve).Unscaled(data.IsUnscaled).WithId(CameraFxTilt);
    }

    /// <returns>Null while the camera is held on a sticky point.</returns>
    public static Tween? Zoom(CameraAnimDataStru data)
    {
        if (CameraManager.Instance.StickyPoint is not null)
            return null;

        Tweens.Kill(CameraFxZoom);
        var camera = CameraManager.Camera;
        // Relative means that Power is added to the current orthographic size: with size 5 and
        // Power -1 the tween aims for 4.
        return Tweens.To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, data.Power, data.Duration)
            .Relative().Eased(data.Curve).Unscaled(data.IsUnscaled).WithId(CameraFxZoom);
    }

    /// <summary>Ends every effect and levels the camera.</summary>
    public static void StopAll()
    {
        Tweens.Kill(CameraFxZoom);
        ResetPosition(CameraFxTilt);
        ResetPosition(CameraFxPos);
        ResetAngle();
    }

    private static void ResetPosition(string id)
    {
        Tweens.Kill(id);
        // Killing only halts a tween where it is, so the offset has to be cleared separately, and
        // afterwards.
        Tweenable.LocalPosition = Vector2.Zero;
    }
}
