/*
 * Keeps a fire's particles and its optional sound loop in step. Activate adds the burst and the
 * ignition sound for a torch lit in play, while UpdateView alone sets the state without them, as a
 * load needs.
 */
namespace Pipfleet.Game;

/// <summary>A fire that can be lit and put out.</summary>
public sealed class Torch : Component
{
    private ParticleEmitter particleActivated = null!;
    private ParticleEmitter particleFire = null!;
    private SoundLoopPlayer? soundLoop;

    public void Activate()
    {
        particleActivated.Play();
        Sounds.Play3D(Sfx.TorchInflame, Transform);
        UpdateView(true);
    }

    public void UpdateView(bool activated)
    {
        // The object is switched on before its emitter is asked to play.
        particleFire.SceneObject.SetActive(activated);
        particleFire.SetPlay(activated, clearIfStop: true);
        soundLoop?.SetActive(activated);
    }

    protected override void OnCreated()
    {
        particleActivated = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleActivated", true)!;
        particleFire = SceneObject.GetComponentNamed<ParticleEmitter>("ParticleFire", true)!;
        soundLoop = this.Get<SoundLoopPlayer>();
    }
}
