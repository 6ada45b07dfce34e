namespace Pipfleet.Game;

/// <summary>The sounds of the title logo: it swoops in, and lands.</summary>
public sealed class MainLogoScript : Component
{
    public AudioSource[] impacts = [];
    public AudioSource? swoosh;

    protected override void OnCreated()
    {
        Tweens.After(0.5f, () => swoosh?.Play(), unscaled: true);
        Tweens.After(1.5f, () => Array.ForEach(impacts, impact => impact.Play()), unscaled: true);
    }
}
