/*
 * Checks when particle emitters count as alive and how many particles they hold. Place puts an
 * emitter on its own object, under a parent emitter if one is given, and the tests then play it,
 * run frames and read Count or IsAlive.
 */
using Pipfleet.Engine.Particles;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Tests.Particles;

public class EmitterTests
{
    private static ParticleEmitter Place(ParticleEmitter emitter, ParticleEmitter? parent = null)
    {
        var holder = new SceneObject("Layer");
        holder.Transform.SetParent(parent?.Transform);
        return holder.Add(emitter);
    }

    [Fact]
    public void AnEffectLivesUntilItsLastDelayedLayerEndsOnItsRootsClock() => Isolated.Run(() =>
    {
        var root = Place(new ParticleEmitter { Unscaled = true });
        var layer = Place(new ParticleEmitter { Burst = 5, Delay = 1f, Life = 1f }, root);
        // Scaled time stands still, so the layer can only advance by following its unscaled root.
        Time.Scale = 0f;
        root.Play();
        // The burst comes at 1 s and dies at 2 s, so the checks fall at 0.9, 1.9 and 2.1 s.
        Frames.RunSeconds(0.9f);
        Assert.Equal((true, 0), (root.IsAlive, layer.Count));
        Frames.RunSeconds(1f);
        Assert.Equal((true, 5), (root.IsAlive, layer.Count));
        Frames.RunSeconds(0.2f);
        Assert.False(root.IsAlive);
    });

    [Fact]
    public void ALoopKeepsItsRateAndItsParticlesOutliveAStop() => Isolated.Run(() =>
    {
        var emitter = Place(new ParticleEmitter { Rate = 20f, Life = 2f, Loop = true, Prewarm = true });
        emitter.Play();
        Frames.Run();
        // Prewarming fills a whole lifetime at once: 20 per second for 2 s is about 40.
        Assert.InRange(emitter.Count, 38, 42);
        Frames.RunSeconds(5f);
        emitter.Stop();
        Frames.RunSeconds(1f);
        // One second after the stop, the younger half is left.
        Assert.InRange(emitter.Count, 18, 22);
        emitter.Clear();
        Assert.False(emitter.IsAlive);
    });

    [Fact]
    public void TravelLeavesATrailButATeleportDoesNot() => Isolated.Run(() =>
    {
        var emitter = Place(new ParticleEmitter { PerUnit = 2f, Loop = true });
        emitter.Play();
        // The move from 0 to 2 leaves 2 × 2 = 4 particles, and the jump to 200 adds none.
        foreach (var x in new[] { 0f, 2f, 200f })
        {
            emitter.Transform.Position = new Vector2(x, 0f);
            Frames.Run();
        }

        Assert.Equal(4, emitter.Count);
    });
}
