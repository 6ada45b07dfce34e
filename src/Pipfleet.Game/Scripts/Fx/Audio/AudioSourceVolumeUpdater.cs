/*
 * Keeps the source's volume at creation as a base and multiplies it by the mixer's level at each
 * change, so changes never compound. The event is static, so removal must unsubscribe.
 */
namespace Pipfleet.Game;

/// <summary>Makes a plain audio source follow the sound-volume setting.</summary>
public sealed class AudioSourceVolumeUpdater : Component
{
    private AudioSource? audioSource;
    private float baseVolume;

    protected override void OnCreated()
    {
        audioSource = SceneObject.Get<AudioSource>();
        baseVolume = audioSource?.Volume ?? 0f;
        Sounds.SoundVolumeChanged += UpdateVolume;
        UpdateVolume();
    }

    protected override void OnRemoved() => Sounds.SoundVolumeChanged -= UpdateVolume;

    private void UpdateVolume() => audioSource?.Volume = Mixer.SoundLevel * baseVolume;
}
