/*
 * Plays the ending as one chain of callbacks: Begin shows the messages, the last one calls
 * ToWhite, whose fade leads to ToBlack and then QuitAndErase. OnCreated must have run before
 * Instance can be used.
 */
namespace Pipfleet.Game;

/// <summary>The light is given away: three last words, a long fade, and the slot is gone.</summary>
public sealed class TrueEndingCutscene : Component
{
    [Authored] private ParticleEmitter? particle;

    public static TrueEndingCutscene Instance { get; private set; } = null!;

    public void Begin()
    {
        SteamIntegration.UnlockAchievement(Achievements.TheEnd);
        CameraManager.Instance.Enabled = false;
        CameraManager.Camera.TweenSize(7f, 3f).Eased(Ease.InOutSine).Unscaled();
        Player.Instance.SetActive(false);
        Player.View.MoveTo(Transform.Position, 90f, 3f, Ease.InOutSine);
        // Nested so that each message is popped only from the callback of the one before it.
        Say(ScriptLocalization.Dialogs.TrueEnding4, 0.6f, () =>
            Say(ScriptLocalization.Dialogs.TrueEnding5, 0.6f, () =>
                Say(ScriptLocalization.Dialogs.TrueEnding6, 1f, ToWhite)));
    }

    protected override void OnCreated() => Instance = this;

    private static void Say(string text, float fadeDurationCoef, Action next) =>
        UIManager.TextMessage.Pop(text, next, freezePlayer: false, fadeDurationCoef);

    private static void ToBlack()
    {
        // Two paths lead to the end: this fade completing, or the timer below, which does not
        // depend on the fade.
        Fx.ScreenBlack(1f, 0.25f).OnComplete(QuitAndErase);
        Tweens.After(6f, QuitAndErase, unscaled: true);
    }

    private static void QuitAndErase()
    {
        // Erasing comes before quitting, while the game is still running to do it.
        SaveManager.DeleteFileAndBackup(SaveManager.CurrentFile);
        App.Quit();
    }

    private void ToWhite()
    {
        CameraManager.ForwardTiltToggled = false;
        particle?.Play();
        Music.Play(Clips.EndingTrue);
        Player.Instance.SetActive(false);
        CameraManager.Camera.TweenSize(12.5f, 25f).Eased(Ease.Linear).Unscaled();
        // The wait and the fade add up to 10 + 17 = 27 seconds, so the 25-second zoom is over
        // before ToBlack.
        Fx.ScreenWhite(1f, 17f).Delayed(10f).OnComplete(ToBlack);
    }
}
