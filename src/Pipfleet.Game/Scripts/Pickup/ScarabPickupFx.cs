/*
 * Switches the visible parts, emitters and sounds of a scarab at the moments ScarabPickup calls
 * for: hiding, reveal, alert and catch. Flee is the shared step that ends the flying effects, used
 * by both Hide and GetCaught. GetCaught leaves the visible parts on, so the scarab can still be
 * seen during the collect show.
 */
namespace Pipfleet.Game;

/// <summary>What is seen and heard of a scarab.</summary>
public sealed class ScarabPickupFx : Component
{
    [Authored] private SceneObject visibleParts = null!;
    [Authored] private ParticleEmitter fly = null!;
    [Authored] private ParticleEmitter alert = null!;
    [Authored] private SoundLoopPlayer soundFly = null!;
    [Authored] private SoundPlayer soundHidden = null!;

    private Transform tweenable = null!;

    /// <summary>
    /// An unowned scarab keeps its hidden sound while out of sight; an owned one is silent.
    /// </summary>
    public void Hide(bool owned)
    {
        soundHidden.SetActive(!owned);
        Flee();
        visibleParts.SetActive(false);
    }

    public void Reveal()
    {
        visibleParts.SetActive(true);
        fly.Play();
        soundFly.SetActive(true);
        soundHidden.SetActive(false);
    }

    public void Alert()
    {
        alert.Play();
        // Jumps to 1.2 and eases back to 1 in half a second, independent of the time scale.
        tweenable.SetScale(1.2f);
        tweenable.TweenScale(1f, 0.5f).Eased(Ease.OutBack).Unscaled();
        tweenable.ShakePosition(0.5f, 0.3f, 20).Unscaled();
        Sounds.Play(Sfx.ScarabAlert);
        Sounds.Play(Sfx.ScarabReveal, 1f, 1f, 0.2f);
    }

    public void GetCaught()
    {
        Flee();
        Sounds.Play(Sfx.ScarabCaught);
    }

    public void Flee()
    {
        soundFly.SetActive(false);
        fly.Stop();
    }

    protected override void OnCreated() => tweenable = SceneObject.GetComponentNamed<Transform>("Tweenable");
}
