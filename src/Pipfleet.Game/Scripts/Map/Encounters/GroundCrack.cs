/*
 * Draws the crack with one child sprite: Open animates it as a fight begins, and UpdateState sets
 * the resting look at once. After a won fight the closed sprite stays visible; otherwise the
 * renderer is switched off.
 */
namespace Pipfleet.Game;

/// <summary>The crack that a closed fight opens in the ground, and the scar that it leaves.</summary>
public sealed class GroundCrack : Component
{
    [Authored] private Sprite? spriteOpen;
    [Authored] private Sprite? spriteClose;

    private SpriteRenderer sprite = null!;
    private ParticleEmitter[] particles = [];

    public void Open()
    {
        foreach (var particle in particles)
            particle.Play();
        (sprite.Sprite, sprite.Enabled) = (spriteOpen, true);
        CameraFx.ShakePos(2f, 0.2f, 60, timeIndependent: false);
        // The material may still be opaque from an earlier opening, so the fade has to start from
        // zero each time.
        sprite.Material.SetFloat(BWExtMaterial._Fade, 0f);
        sprite.Material.DOFade(1f, 2f);
    }

    public void UpdateState(bool encounterCompleted)
    {
        foreach (var particle in particles)
            particle.Stop();
        (sprite.Sprite, sprite.Enabled) = (encounterCompleted ? spriteClose : spriteOpen, encounterCompleted);
    }

    protected override void OnCreated() =>
        (sprite, particles) = (this.GetInChildren<SpriteRenderer>()!, this.GetAllInChildren<ParticleEmitter>());
}
