/*
 * Turns each live particle into one sprite on the draw list. It reads the first Count slots of the
 * array and changes no particle: size, fade and flutter are worked out afresh from age, velocity
 * and seed.
 */
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private static readonly Material GlowMaterial = new() { Additive = true, Unlit = true };

    protected internal override void Draw(DrawList list)
    {
        if (Count == 0 || Sprites.Length == 0)
            return;

        if (Glow)
            list.Material = GlowMaterial;
        // Following particles are stored in the object's space, the others in world space already.
        var space = Follow ? Transform.WorldMatrix : Matrix3x2.Identity;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Life;
            // Seeds are drawn from 0 to 0.999, which keeps the index below the length: with 4
            // sprites, 0.6 gives 2.
            var sprite = Sprites[(int)(particle.Seed * Sprites.Length)];
            var size = Aspect * (particle.Size * (SizeOverLife?.Evaluate(age) ?? 1f) / sprite.Size.X);
            size.X *= 1f + Stretch * particle.Velocity.Length() / particle.Scale;
            if (Flutter != 0f)
                size.Y *= MathF.Cos((particle.Age * Flutter + particle.Seed) * MathF.Tau);

            var color = particle.Color;
            color.A *= AlphaOverLife?.Evaluate(age) ?? 1f;
            var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(particle.Angle * Scalar.DegToRad);
            pose.Translation = particle.Origin + particle.Offset;
            list.Add(sprite, pose * space, color);
        }
    }
}
