/*
 * Controls particle emitters, alone or with the emitters below them. SetAllSortingLayers and
 * SetLoop walk the children, while the other setters touch just the emitter they are called on.
 * Methods that return the emitter can be chained, mostly by way of With.
 */
namespace Pipfleet.Game;

public static class BWExtParticleSystem
{
    /// <summary>
    /// Marks "leave the sorting order as it is", so this number cannot itself be set as an order.
    /// </summary>
    public const int KeepOrder = 999999999;

    extension(ParticleEmitter particles)
    {
        public void SetPlay(bool play, bool clearIfStop = false)
        {
            if (play)
            {
                particles.Play();
                return;
            }

            // Stopping alone does not call Clear; pass clearIfStop to discard the particles as
            // well.
            particles.Stop();
            if (clearIfStop)
                particles.Clear();
        }

        public void SetAllSortingLayers(string sortingLayerName, int sortingOrder = KeepOrder)
        {
            // Inactive emitters are included, so they already have the right layer when they are
            // switched on later.
            foreach (var part in particles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            {
                part.SortingLayer = SortingLayer.Named(sortingLayerName);
                if (sortingOrder != KeepOrder)
                    part.SortingOrder = sortingOrder;
            }
        }

        /// <summary>Reaches the active emitters below this one too.</summary>
        public ParticleEmitter SetLoop(bool loop)
        {
            foreach (var part in particles.GetAllInChildren<ParticleEmitter>())
                part.Loop = loop;
            return particles;
        }

        public ParticleEmitter SetSimulationSpeed(float speed) => particles.With(() => particles.TimeScale = speed);

        public ParticleEmitter SetStartDelay(float delay) => particles.With(() => particles.Delay = delay);

        public ParticleEmitter SetPlayOnCreation(bool play) => particles.With(() => particles.AutoPlay = play);

        public ParticleEmitter SetStartingColor(Color color) => particles.With(() => particles.StartColor = color);

        public ParticleEmitter SetEmission(bool enabled) => particles.With(() => particles.Emits = enabled);

        public ParticleEmitter SetScale(Vector2 scale) => particles.With(() => particles.Transform.LocalScale = scale);

        public ParticleEmitter SetScale(float scale) => particles.SetScale(new Vector2(scale));

        // Runs the assignment and returns the same emitter, which allows
        // SetScale(2f).SetEmission(true).
        private ParticleEmitter With(Action change)
        {
            change();
            return particles;
        }
    }
}
