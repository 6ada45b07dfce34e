/*
 * Plays the opening slideshow as one timed sequence of pictures, sounds and shakes. Begin resets
 * the state and builds the sequence from Step calls; NextImage crossfades two stacked images as it
 * runs. Both the normal finish and Skip pass through FadeOut and then End, which restores the HUD
 * and calls onComplete. Tweens use unscaled time, and the sequence carries an id so that Skip can
 * kill it.
 */
namespace Pipfleet.Game;

/// <summary>The slideshow that opens a new game.</summary>
public sealed class CutsceneIntro : Component
{
    /// <summary>
    /// Scales the step lengths and most effects together: a hold of 4 beats lasts 3.52 seconds.
    /// </summary>
    public const float TimeMod = 0.88f;
    public const string IntroCutsceneTween = "IntroCutsceneTween";
    public const string FadeImageTop = "FadeImageTop";

    private const float EndingDuration = 3f * TimeMod;

    [Authored] private Sprite[] sceneImages = [];
    [Authored] private CanvasGroup canvas = null!;
    [Authored] private Image imageBot = null!;
    [Authored] private Image imageTop = null!;
    [Authored] private bool debugAutoPlay;
    private Action? onComplete;
    /// <summary>
    /// Index of the picture now shown; -1 means none yet.
    /// </summary>
    private int indexImg = -1;

    public static bool IsRunning { get; private set; }

    public Sequence Begin(Action? onComplete)
    {
        // Removing before adding keeps a repeated Begin from subscribing Skip twice.
        PlayerInputs.Skip -= Skip;
        PlayerInputs.Skip += Skip;
        // Set before the object is activated, so that a debug autoplay on creation cannot begin a
        // second run.
        IsRunning = true;
        UIManager.Background.Open();
        UIManager.HUD.Deactivate();
        this.onComplete = onComplete;
        SceneObject.SetActive(true);
        canvas.Alpha = 1f;
        indexImg = -1;
        imageBot.Alpha = imageTop.Alpha = 0f;

        var show = Tweens.Sequence().Unscaled().WithId(IntroCutsceneTween);
        // The steps with a fade each advance one picture, twelve in all, so sceneImages needs at
        // least twelve entries.
        Step(4f, 3f, Harbour);
        Step(1f, 1f, () => Sounds.Play(Sfx.IntroShadow), () => ScreenShakeIn(2f, 1.5f, 20));
        Step(1f, 1f);
        Step(1.9f, 1f, () => ScreenShake(2f, 1.5f, 20));
        Step(1.5f, 0.5f);
        Step(1.85f, 1.2f, () => Sounds.Play(Sfx.ExplosionLoad), () => ScreenShakeIn(1.85f, 2f, 50));
        Step(3f, 0.1f, Shatter);
        Step(4f, 1.5f);
        Step(2f, 1f, () => Sounds.Play(Sfx.IntroDungeonEmergeLow));
        Step(2f, 0.8f, () => Sounds.Play(Sfx.IntroDungeonEmergeSmall), () => ScreenShake(1f, 7f, 40));
        Step(1f, 0.8f, () => Sounds.Play(Sfx.IntroDungeonEmergeBig), () => ScreenShake(1f, 12f, 40));
        // No fade, so the picture stays while the shake builds.
        Step(1.6f, null, () => ScreenShakeIn(1.6f, 4f, 50));
        Step(4f, 0.25f, Emerge);
        return show.AppendCallback(FadeOut).AppendInterval(EndingDuration).AppendCallback(End);

        // Queues the cues, then the picture change, then the hold. The cues run when the sequence
        // reaches them, not during Begin. The fade runs inside the hold, so it should not outlast
        // it.
        void Step(float beats, float? fade, params Action[] cues)
        {
            foreach (var cue in cues)
                show.AppendCallback(cue);
            if (fade is { } duration)
                show.AppendCallback(() => NextImage(duration));
            show.AppendInterval(beats * TimeMod);
        }
    }

    public void Skip()
    {
        // Any fade of the canvas blocks skipping, so the ending cannot be started twice, even on
        // the first frame when alpha is still 1.
        if (!IsRunning || canvas.Alpha != 1f || Tweens.IsTweening(canvas))
            return;

        // Killing the sequence also drops its own FadeOut and End; the lines below run them
        // instead, so End comes once.
        Tweens.Kill(IntroCutsceneTween);
        FadeOut();
        Tweens.After(EndingDuration, End, unscaled: true);
    }

    protected override void OnCreated()
    {
        imageBot.Alpha = imageTop.Alpha = 0f;
        if (debugAutoPlay && !IsRunning)
            Begin(null);
    }

    private static void Harbour()
    {
        Music.Play(Clips.TownD, forceRestart: true);
        Sounds.PlayLoop(Sfx.IntroJoyAmbient, 1f, 1.5f * TimeMod);
    }

    private void Shatter()
    {
        ScreenShake(1.5f, 40f, 50);
        ScreenPunch(1.4f, 1.25f);
        Music.Play(Clips.Junkyard, forceRestart: true);
        Sounds.Stop(Sfx.IntroJoyAmbient);
        Sounds.Play(Sfx.IntroHeavyAmbient);
        Sounds.Play(Sfx.IntroCrystalShock);
        Sounds.Play(Sfx.ExplosionBossCrystal, volume: 0.25f, pitch: 0.8f, delay: 0.25f);
    }

    private void Emerge()
    {
        Sounds.Play(Sfx.IntroEnemyEmerge);
        Sounds.Play(Sfx.IntroShadow);
        ScreenShake(2f, 35f, 30);
        ScreenPunch(1.4f, 1.25f);
    }

    private void NextImage(float duration)
    {
        // An unfinished fade would go on lowering the top image after it is made opaque below.
        Tweens.Kill(FadeImageTop);
        // The top image takes over the old picture at full alpha and fades away to uncover the new
        // one beneath. For the first picture there is nothing to cover, so the bottom image fades
        // in from zero.
        if (indexImg >= 0)
            (imageTop.Sprite, imageTop.Alpha) = (sceneImages[indexImg], 1f);
        else
            imageBot.TweenAlpha(1f, duration * TimeMod).Eased(Ease.Linear).Unscaled();
        imageBot.Sprite = sceneImages[++indexImg];
        imageTop.TweenAlpha(0f, duration * TimeMod).Eased(Ease.Linear).WithId(FadeImageTop).Unscaled();
    }

    private void ScreenShake(float duration, float strength, int vibrato) =>
        Steadied().ShakePosition(duration * TimeMod, strength, vibrato).Unscaled();

    private void ScreenShakeIn(float duration, float strength, int vibrato) =>
        Steadied().DOShakePositionIn(duration * TimeMod, strength, vibrato, 10, unscaled: true);

    /// <summary>
    /// Stopping a shake midway can leave the image off centre, and the next shake would start from
    /// there; so it is put back at zero first.
    /// </summary>
    private RectTransform Steadied()
    {
        imageBot.Rect.KillTweens();
        imageBot.Rect.LocalPosition = Vector2.Zero;
        return imageBot.Rect;
    }

    private void ScreenPunch(float scale, float duration) =>
        Transform.TweenScale(scale, duration).From().Eased(FxData.Curve.Smooth).Unscaled();

    private void FadeOut()
    {
        // Unsubscribed as soon as the ending starts, whichever way it was reached.
        PlayerInputs.Skip -= Skip;
        canvas.TweenAlpha(0f, EndingDuration).Unscaled();
        Fx.ScreenBlack(1f, EndingDuration);
    }

    private void End()
    {
        // Cleared before onComplete runs, so the callback already sees the intro as finished.
        IsRunning = false;
        Fx.ScreenBlack(0f, 2f);
        UIManager.Background.Close();
        UIManager.HUD.Activate();
        onComplete?.Invoke();
        SceneObject.SetActive(false);
    }
}
