/*
 * Fades in a box, types one message and closes on Submit. Pop stores how to close again, End marks
 * the typing as finished, and until then Close ignores Submit. Closing gives back the HUD and the
 * player if this message took them away, then runs the callback after the fade.
 */
namespace Pipfleet.Game;

/// <summary>The box that types one message and waits for Submit. There is no queue: callers chain through onClosed.</summary>
public sealed class TextMessage : Component
{
    public const float TimePerChar = 0.05f;

    private const float ScarabSlowness = 1.2f;
    private const float PromptScale = 38f;

    [Authored] private Label text = null!;
    [Authored] private CanvasGroup canvas = null!;
    [Authored] private InputPrompt closePrompt = null!;
    private Action? onClosed;
    private bool hasEnded;
    private bool freezePlayer;
    private bool fadeInHudAfter;
    private float fadeDurationCoef = 1f;

    public bool IsOpen { get; private set; }

    public CanvasGroup Canvas => canvas;

    public void Pop(
        string? msg, Action? onClosed = null, bool freezePlayer = true, float fadeDurationCoef = 1f, bool playTyping = true,
        bool fromScarab = true)
    {
        // A message popped while another is open is dropped together with its callback.
        if (IsOpen)
            return;
        if (msg is null)
            BWDebug.Log($"Alert, {msg} was null!!");

        SceneObject.SetActive(true);
        closePrompt.SceneObject.SetActive(false);
        (IsOpen, hasEnded) = (true, false);
        // Must be read before the HUD fades out. In a chain, the previous Close may have only
        // begun the fade-in, with alpha still 0; the running tween and the old flag then show that
        // the HUD is wanted back.
        fadeInHudAfter = UIManager.HUD.CanvasGroup!.Alpha != 0f || fadeInHudAfter && Tweens.IsTweening(UIManager.HUD.CanvasGroup);
        (this.onClosed, this.freezePlayer, this.fadeDurationCoef) = (onClosed, freezePlayer, fadeDurationCoef);
        if (freezePlayer)
            Player.Instance.SetActive(false);

        // Stops the fade-out of a message just closed, which would otherwise pull the new one
        // down.
        canvas.KillTweens();
        canvas.Alpha = 0f;
        UIManager.HUD.Fade0ut();

        var seq = Tweens.Sequence().Unscaled().Append(canvas.TweenAlpha(1f, 2f * fadeDurationCoef).Eased(Ease.InCubic));
        if (fromScarab && Music.Current != Clips.Primordial)
            seq.AppendCallback(() => Sounds.Play(Sfx.PrimordialBell));
        // Forty characters take 2 seconds, or 2.4 from the scarab. A null message counts as one
        // character, though the fallback text is typed.
        var duration = (msg?.Length ?? 1) * TimePerChar * (fromScarab ? ScarabSlowness : 1f);
        seq.Append(
            text.TweenText(msg ?? "Missing text :(", duration).Eased(Ease.Linear).OnUpdate(playTyping ? SoundTyping : null));
        seq.AppendCallback(End);
    }

    public void Close()
    {
        if (!IsOpen || !hasEnded)
            return;

        if (fadeInHudAfter)
            UIManager.HUD.FadeIn();
        closePrompt.PopOut();
        (IsOpen, hasEnded) = (false, false);
        // Only a message that froze the player releases them.
        if (freezePlayer)
            Player.Instance.SetActive(true);

        // The callback has a timer of its own: the next message may cut the fade short, but must not lose it.
        canvas.TweenAlpha(0f, fadeDurationCoef).Unscaled();
        Tweens.After(fadeDurationCoef, onClosed, unscaled: true);
        onClosed = null;
    }

    protected override void OnCreated()
    {
        canvas.Alpha = 0f;
        PlayerInputs.Submit += Close;
    }

    /// <summary>
    /// Undoes the subscription, so that Submit no longer reaches a removed box.
    /// </summary>
    protected override void OnRemoved() => PlayerInputs.Submit -= Close;

    private void SoundTyping()
    {
        // Runs on tween updates, not once per letter. Empty text and a trailing space stay silent,
        // and the random check thins out the rest.
        if (text.VisibleText is [.., not ' '] && Maths.Rand > 0.3f)
            Sounds.Play(Sfx.TypingA);
    }

    private void End()
    {
        hasEnded = true;
        closePrompt.PopIn("Submit", null, PromptScale);
    }
}
