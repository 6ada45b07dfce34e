/*
 * Fades a menu's backdrop in and out while scaling its particle container. Open and Close start or
 * empty the emitters, then both go through Show, whose tweens run on unscaled time and so still
 * move while the game is paused.
 */
namespace Pipfleet.Game;

/// <summary>What lies behind a menu, with its drifting motes.</summary>
public sealed class UIBackground : Component
{
    private const float Vanished = 0.001f;

    private ParticleEmitter[] particles = [];
    private RectTransform particlesContainer = null!;
    private CanvasGroup canvasGroup = null!;

    public void Open()
    {
        foreach (var emitter in particles)
            emitter.Play();
        Show(true, 0.3f, Ease.InCubic);
    }

    public void Close()
    {
        foreach (var emitter in particles)
        {
            // Stop only ends the emission; Clear removes the motes already in flight.
            emitter.Stop();
            emitter.Clear();
        }

        Show(false, 0.25f, Ease.OutCubic);
    }

    protected override void OnCreated()
    {
        canvasGroup = this.Get<CanvasGroup>()!;
        particles = this.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        particlesContainer = SceneObject.GetComponentNamed<RectTransform>("ParticlesContainer");
        particlesContainer.SetScale(Vanished);
        canvasGroup.Alpha = 0f;
        canvasGroup.Interactable = false;
    }

    private void Show(bool shown, float duration, Ease ease)
    {
        // OpenScreen closes the backdrops and reopens one straight away, so the closing tweens
        // must be killed or they would fight the opening ones.
        canvasGroup.KillTweens();
        particlesContainer.KillTweens();
        canvasGroup.TweenAlpha(shown ? 1f : 0f, duration).Unscaled();
        canvasGroup.BlocksRaycasts = shown;
        particlesContainer.TweenScale(shown ? 1f : Vanished, duration).Eased(ease).Unscaled();
    }
}
