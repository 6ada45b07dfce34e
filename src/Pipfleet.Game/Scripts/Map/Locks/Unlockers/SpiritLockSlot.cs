/*
 * Shows whether one slot's spirit is present: a failed check only plays the missing effect, a
 * passed one leaves the sprite lit.
 */
namespace Pipfleet.Game;

/// <summary>One spirit's stone at the tower.</summary>
public sealed class SpiritLockSlot : Component
{
    public ParticleEmitter particleActivate = null!;
    public ParticleEmitter particleMissing = null!;
    public SpriteRenderer spriteActive = null!;

    public void CheckActive(bool active, int index)
    {
        if (!active)
        {
            Sounds.Play(Sfx.SomethingMissing);
            particleMissing.Play();
            return;
        }

        spriteActive.Enabled = true;
        particleActivate.Play();
        Sounds.Play(Sfx.PickupInteraction);
        // Pitch climbs by 0.125 per slot, from 0.7 at index 0 to 1.575 at index 7.
        Sounds.Play3D(Sfx.PickupHpNewShard, Transform, volume: 0.5f, pitch: 0.7f + index * 0.125f);
    }
}
