/*
 * Plays the credits as a chain in which each step starts the next. EndingCutscene.Ended calls
 * Play, which fades the canvas in; Appear then scrolls the text, two messages follow, and
 * Disappear fades out before ReturnToTown gives the player back. The object stays inactive between
 * runs.
 */
namespace Pipfleet.Game;

/// <summary>The roll of credits after the ending, and the two messages that follow it.</summary>
public sealed class Credits : Component
{
    [Authored] private RectTransform content = null!;
    [Authored] private RectTransform heart = null!;
    [Authored] private Couple positions;
    [Authored] private float scrollingSpeed = 1f;
    private CanvasGroup canvas = null!;
    private Vector2 heartScale;

    public static event Action? Ended;

    public void Play()
    {
        heart.KillTweens();
        // A stopped pulse may leave the heart at any size, so the size kept at creation is
        // restored before a new one starts.
        heart.LocalScale = heartScale;
        heart.TweenScale(1.1f, 2.5f).From().Eased(Ease.OutElastic).Repeated();
        Player.Instance.SetActive(false);
        SceneObject.SetActive(true);
        content.AnchoredPosition = content.AnchoredPosition with { Y = positions.min };
        canvas.Alpha = 0f;
        canvas.TweenAlpha(1f, 6.5f).OnComplete(Appear);
    }

    protected override void OnCreated()
    {
        canvas = this.Get<CanvasGroup>()!;
        heartScale = heart.LocalScale;
        // Subscribed before the object is switched off, so the ending can still reach Play.
        EndingCutscene.Ended += Play;
        SceneObject.SetActive(false);
    }

    protected override void OnRemoved() => EndingCutscene.Ended -= Play;

    private void Appear()
    {
        EndingCutscene.HideAllSpiritDuringCredit();
        Music.Play(Clips.Credits, forceRestart: true);
        // Time is distance over speed: from -500 to 1500 at speed 100 takes 20 seconds. Abs keeps
        // it positive whichever way the text moves.
        content.TweenAnchoredY(positions.max, MathF.Abs(positions.max - positions.min) / scrollingSpeed)
            .Eased(FxData.Curve.TinyEase)
            .OnComplete(ShowFinalMessage);
    }

    private void ShowFinalMessage()
    {
        Music.Fade(0f, 1.5f);
        UIManager.TextMessage.Pop(Loc.Get("Dialogs/PostCredit1"), ShowFinalMessage2);
    }

    private void ShowFinalMessage2() => UIManager.TextMessage.Pop(Loc.Get("Dialogs/PostCredit2"), Disappear);

    private void Disappear()
    {
        // The flag is set before Ended is raised, so listeners already see the credits as seen.
        WorldState.Set(WorldState.CreditSeen, true);
        Ended?.Invoke();
        canvas.TweenAlpha(0f, 1f).Unscaled().OnComplete(ReturnToTown);
    }

    private void ReturnToTown()
    {
        Music.Play(Clips.Town);
        Player.Instance.SetActive(true);
        CameraManager.Instance.Enabled = true;
        // The pulse repeats without end and has to be stopped by hand.
        heart.KillTweens();
        SceneObject.SetActive(false);
    }
}
