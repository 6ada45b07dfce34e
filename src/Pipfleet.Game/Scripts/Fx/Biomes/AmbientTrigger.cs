namespace Pipfleet.Game;

/// <summary>An area that borrows a biome's particles or sounds without changing the biome.</summary>
public sealed class AmbientTrigger : ContactListener
{
    [Authored] private Biome biome;
    [Authored] private bool triggerAmbientParticle;
    [Authored] private bool triggerAmbientSfx;

    /// <inheritdoc cref="BiomeTrigger.UpdateName"/>
    public void UpdateName() => SceneObject.Name = $"Ambient{biome}";

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggerAmbientParticle)
            ParticlesAmbientManager.Instance.Set(biome);
        if (triggerAmbientSfx)
            AmbientSfx.Play(biome);
    }
}
