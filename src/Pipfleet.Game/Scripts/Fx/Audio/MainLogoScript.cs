namespace Pipfleet.Game;

/// <summary>The two sounds of the title logo: a rush of air as the title comes up, then its landing.</summary>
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
