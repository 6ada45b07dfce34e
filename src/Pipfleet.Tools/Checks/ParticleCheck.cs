/*
 * Gathers the particle ids that enumerations, effect recipes and authored components name, and
 * looks each up among the built templates by its path. Run then makes two more passes, one over
 * the wakes of each water type and one over the templates with a ParticleSelfManager, whether or
 * not an id names them. A failure is added to the errors and the checking goes on.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Particles;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Every particle id that code or content can ask for has an effect, and every pooled effect shows something and ends.</summary>
internal sealed class ParticleCheck : ICheck
{
    /// <summary>
    /// Yields the ids BulletHit1 to BulletHit4; raising it demands one more template for each size.
    /// </summary>
    private const int BulletSizes = 4;

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var id in NamedIds(content).Where(id => !string.IsNullOrEmpty(id)))
        {
            if (Effect(id)?.Get<ParticleSelfManager>() is null)
                errors.Add($"the particle '{id}' has no template '{ParticleMaster.ResourcesPath}{id}' with a ParticleSelfManager");
        }

        // A wake needs only an emitter, not a ParticleSelfManager, so it is looked up apart from
        // the ids above.
        foreach (var id in Enum.GetNames<WaterType>().SelectMany(water => new[] { $"Water{water}", $"Water{water}Enemy" }))
        {
            if (Effect(id)?.Get<ParticleEmitter>() is null)
                errors.Add($"the wake '{ParticleMaster.ResourcesPath}{id}' is missing");
        }

        foreach (var (name, template) in content.Templates.Where(each => each.Value.Get<ParticleSelfManager>() is not null))
        {
            // Inactive layers count too: one with sprites is enough, but a single looping one
            // fails the effect.
            var layers = template.GetAllInChildren<ParticleEmitter>(includeInactive: true);
            if (template.Get<ParticleEmitter>() is null || !layers.Any(layer => layer.Sprites.Length > 0))
                errors.Add($"'{name}' needs a ParticleEmitter on its root, and a layer with sprites");
            if (layers.Any(layer => layer.Loop))
                errors.Add($"'{name}' loops, so it would never return to its pool");
        }

        SceneObject? Effect(string? id) => content.Templates.GetValueOrDefault(ParticleMaster.ResourcesPath + id);
    }

    private static IEnumerable<string?> NamedIds(BuiltContent content) =>
    [
        .. Enum.GetNames<Particles>(),
        .. Enumerable.Range(1, BulletSizes).Select(size => $"{Particles.BulletHit}{size}"),
        .. content.Assets.Values.OfType<FxData>().SelectMany(data => data.Recipes).SelectMany(recipe => recipe.ParticleIds),
        .. Authored<Destroyable>(content).SelectMany(each => new[] { each.ExtraDamagedParticle, each.ExtraDestroyedParticle }),
        .. Authored<EarthTremorFx>(content).SelectMany(tremor => tremor.ParticleIds),
        .. Authored<PlantDestroyable>(content).SelectMany(plant => plant.ParticleIds),
    ];

    /// <summary>
    /// Searches templates as well, so an id is checked even if no scene places its owner.
    /// </summary>
    private static IEnumerable<T> Authored<T>(BuiltContent content)
        where T : class =>
        content.Placed<T>().Concat(content.Templates.Values.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)));
}
