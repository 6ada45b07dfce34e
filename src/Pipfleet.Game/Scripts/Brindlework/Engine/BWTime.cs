/*
 * Combines the pause, freeze, slow motion and game speed factors into the engine's time scale, and
 * offers frame deltas that read 0 while PauseManager.IsPaused is set. Writing a factor through its
 * property stores it and recomputes the product, so an effect ends by putting only its own factor
 * back. Slow motion is animated by tweens that share one id; a new slow motion kills the old one
 * by that id before it starts, so two never drive the factor at once.
 */
namespace Pipfleet.Game;

/// <summary>The game clock. Its four factors multiply into the time scale, so that none of them overwrites another.</summary>
public static class BWTime
{
    public const string TweenSlowMoId = "TweenSmoothSlowMotion";

    /// <summary>
    /// Floor applied by the setter: a request for 0 is stored as 0.001, so a slow motion slows time
    /// without stopping it.
    /// </summary>
    private const float SlowestMotion = 0.001f;

    private static float pauseScale;
    private static float gameFreezeScale;
    private static float slowMotionScale;
    private static float gameSpeedScale;

    public static float PauseScale { get => pauseScale; set => SetFactor(out pauseScale, value); }

    public static float GameFreezeScale { get => gameFreezeScale; set => SetFactor(out gameFreezeScale, value); }

    public static float SlowMotionScale
    {
        get => slowMotionScale;
        set => SetFactor(out slowMotionScale, MathF.Max(value, SlowestMotion));
    }

    public static float GameSpeedScale { get => gameSpeedScale; set => SetFactor(out gameSpeedScale, value); }

    /// <summary>Writing this bypasses the factors, until one of them is next written.</summary>
    public static float Scale { get => Time.Scale; set => Time.Scale = value; }

    /// <summary>
    /// Tests the pause flag, not the scale, so it already reads 0 when Paused listeners run, before
    /// PauseScale follows.
    /// </summary>
    public static float DeltaTime => PauseManager.IsPaused ? 0f : Time.Delta;

    public static float DeltaSmooth => PauseManager.IsPaused ? 0f : Time.SmoothDelta;

    public static float UnscaledDeltaTime => PauseManager.IsPaused ? 0f : Time.UnscaledDelta;

    /// <summary>
    /// With slow motion at 0.5, game speed at 1.2 and the other two at 1, the scale is 0.6. A
    /// single 0 stops time.
    /// </summary>
    public static void UpdateScale() => Time.Scale = pauseScale * gameFreezeScale * slowMotionScale * gameSpeedScale;

    public static void Init()
    {
        SlowMotionScale = 1f;
        PauseScale = 1f;
        GameSpeedScale = GameSettings.GameSpeed;
    }

    public static void KillSlowMotion()
    {
        // Killing the tween alone would leave the factor wherever the slide had got to.
        SlowMotionScale = 1f;
        Tweens.Kill(TweenSlowMoId);
    }

    public static void SlowIn(float timeScale, float duration, Ease ease = Ease.Linear, Action? onComplete = null) =>
        Slide(nameof(SlowIn), timeScale, duration, ease, onComplete);

    public static void SlowOut(float duration, Ease ease = Ease.Linear, Action? onComplete = null) =>
        Slide(nameof(SlowOut), 1f, duration, ease, onComplete);

    /// <summary>One beat of slow motion, in real seconds. It gives way to the player's slow-motion power.</summary>
    public static void SlowInOut(
        float timeScale, float duration, float smoothInRatio = 0.1f, float smoothOutRatio = 0.1f,
        Ease easeOn = Ease.OutCubic, Ease easeOff = Ease.InCubic)
    {
        if (Player.Powers is { InSlowMo: true })
            return;

        Log.Info($"SlowInOut, at frame {Time.Frame}");
        // A duration of 2 with both ratios at 0.1 gives 0.2 s in, 1.6 s held and 0.2 s out.
        var inTime = duration * smoothInRatio;
        var outTime = duration * smoothOutRatio;
        if (inTime + outTime >= duration)
            Log.Info("SlowMotion:: smooth duration should not be inferior or equal to slow motion duration");

        Tweens.Kill(TweenSlowMoId);
        if (inTime == 0f)
        {
            SlowMotionScale = timeScale;
            // The delay runs on real time; on scaled time the slow motion would stretch its own
            // length.
            Tweens.After(duration, () => SlowMotionScale = 1f, unscaled: true).WithId(TweenSlowMoId);
            return;
        }

        // Starts the ramp from normal speed, whatever value the killed tween left behind.
        SlowMotionScale = 1f;
        Tweens.Sequence().Unscaled().WithId(TweenSlowMoId)
            .Append(TweenFactor(timeScale, inTime, easeOn))
            .AppendInterval(MathF.Max(duration - inTime - outTime, 0f))
            .Append(TweenFactor(1f, outTime, easeOff));
    }

    private static void Slide(string name, float timeScale, float duration, Ease ease, Action? onComplete)
    {
        Log.Info($"{name}, at frame {Time.Frame}");
        Tweens.Kill(TweenSlowMoId);
        TweenFactor(timeScale, duration, ease).Unscaled().OnComplete(onComplete).WithId(TweenSlowMoId);
    }

    private static Tween TweenFactor(float end, float duration, Ease ease) =>
        Tweens.To(() => SlowMotionScale, value => SlowMotionScale = value, end, duration).Eased(ease);

    private static void SetFactor(out float factor, float value)
    {
        // The out parameter is the backing field itself, so the new value is in place when
        // UpdateScale multiplies.
        factor = value;
        UpdateScale();
    }
}
