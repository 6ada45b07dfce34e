/*
 * Animates one material value on all child sprites, from 1 for covered to 0 for revealed. Entering
 * and leaving the trigger both go through FadeCover, with their own sounds and durations.
 */
namespace Pipfleet.Game;

/// <summary>A cover over a secret, which fades while the ship is under it.</summary>
public sealed class HiddenArea : MiniBehaviour
{
    private SpriteRenderer[] sprites = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        sprites = this.GetAllInChildren<SpriteRenderer>();
        foreach (var sprite in sprites)
            sprite.Material.SetFloat(BWExtMaterial._Fade, 1f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Sounds.Play(Sfx.HiddenAreaOff);
        Sounds.Play(Sfx.Mecanism);
        FadeCover(0f, FxData.Map.HiddenAreaFadeOut);
    }

    protected override void OnTriggerExit(Collider other)
    {
        Sounds.Play(Sfx.HiddenAreaOn);
        FadeCover(1f, FxData.Map.HiddenAreaFadeIn);
    }

    private void FadeCover(float value, float duration)
    {
        foreach (var sprite in sprites)
        {
            // Leaving in mid-fade would otherwise set two tweens against each other; the new one
            // starts from the value reached.
            Tweens.Kill(sprite.Material);
            sprite.Material.DOFade(value, duration).Unscaled();
        }
    }
}
