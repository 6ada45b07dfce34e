/*
 * Creates particles and moves them on. Live ones fill the first Count slots of one array, with
 * stale values after them; Spawn appends and Move closes the gaps that the dead leave. Move works
 * out the drag factors once per step and shares them with Turn.
 */
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 1024;

    /// <summary>Particles keep off the game's generator, so that an effect can be retuned without changing play.</summary>
    private static readonly RandomStream Random = new(2);

    private Particle[] particles = [];

    /// <param name="fan">Where in the arc it heads, from 0 to 1.</param>
    private void Spawn(Vector2 position, float fan)
    {
        if (Count == MostParticles)
            return;
        // The first burst fits without a second resize: a Burst of 20 gives 20 slots, then 40, 80
        // and so on up to the cap.
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(Count * 2, Math.Max(Burst, 8)), MostParticles));

        // A following emitter spawns in local units, because drawing applies the object's matrix.
        // Otherwise scale and facing are fixed at birth, and later changes to the object leave the
        // particle alone.
        var (scale, facing) = Follow ? (1f, 0f) : (MathF.Abs(Transform.WorldScale.X), Transform.Angle);
        // With an Arc of 90, a fan of 0 is 45 degrees below the middle and 1 is 45 above.
        var bearing = facing + Direction + (fan - 0.5f) * Arc;
        var heading = Vectors.FromAngle(bearing) * scale;
        var inBox = (Area * new Vector2(Random.Value - 0.5f, Random.Value - 0.5f)).Rotated(facing) * scale;
        particles[Count++] = new Particle
        {
            Origin = Follow ? inBox : position + inBox,
            Offset = heading * Radius.Draw(Random),
            Velocity = heading * Speed.Draw(Random),
            Color = Colors.Length > 0 ? StartColor * Colors[Random.Range(0, Colors.Length)] : StartColor,
            Life = Life.Draw(Random),
            Size = Size.Draw(Random) * scale,
            Angle = Angle.Draw(Random) + (Align ? bearing : 0f),
            Spin = Spin.Draw(Random),
            Scale = scale,
            Seed = Random.Range(0f, 0.999f),
        };
    }

    private void Move(float seconds)
    {
        // Drag is integrated exactly, so that an effect is the same size at every frame rate.
        var kept = MathF.Exp(-Drag * seconds);
        // The integral of the decay over the step; without drag it is the step itself, which also
        // avoids dividing by zero.
        var coasted = Drag > 0f ? (1f - kept) / Drag : seconds;
        var survivors = 0;
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;

            // Uses the velocity from before this step, so it has to come before the next line.
            particle.Offset += particle.Velocity * coasted;
            particle.Velocity = particle.Velocity * kept + Gravity * (particle.Scale * coasted);
            particle.Origin += Drift(particle) * (particle.Scale * seconds);
            Turn(ref particle, seconds, kept);
            // The write position never passes i, so no particle is overwritten before it has been
            // read.
            particles[survivors++] = particle;
        }

        Count = survivors;
    }

    private Vector2 Drift(in Particle particle) => Wander == 0f
        ? Wind
        : Wind + Vectors.FromAngle(1080f * Noise.Perlin(particle.Seed * 500f, particle.Age * 0.6f)) * Wander;

    private void Turn(ref Particle particle, float seconds, float kept)
    {
        if (Swirl != 0f)
        {
            // Offset and velocity turn together, so the whole path wheels about Origin.
            particle.Offset = particle.Offset.Rotated(Swirl * seconds);
            particle.Velocity = particle.Velocity.Rotated(Swirl * seconds);
        }

        // The square root of the decay halves its exponent, and so the drag.
        particle.Spin *= MathF.Sqrt(kept);
        particle.Angle += particle.Spin * seconds;
        if (Align && particle.Velocity + Wind != Vector2.Zero)
            particle.Angle = (particle.Velocity + Wind).Angle();
    }
}
