/*
 * Checks that a long simulation repeats exactly. Three runs, two with the same seed, go in
 * parallel through StateAfterPlay, each in its own process, and hand back their end state as text
 * in a file. The play mixes tile walls, physics, triggers, tweens and routines, and Ball draws
 * random numbers in its callbacks, so a difference in order spreads into the final state.
 */
using System.Collections;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Physics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Engine.Timing;
using Pipfleet.Engine.Tweening;

namespace Pipfleet.Engine.Tests.Hosting;

public class DeterminismTests
{
    [Fact]
    public async Task TheSameSeedAndInputGiveTheSameStateAfterTenThousandFrames()
    {
        var states = await Task.WhenAll(new[] { 7, 7, 8 }.Select(seed => Task.Run(() => StateAfterPlay(seed))));

        Assert.Equal(states[0], states[1]);
        // Without this, a state that ignored the seed would pass as repeatable.
        Assert.NotEqual(states[0], states[2]);
    }

    /// <summary>Each run has a process of its own, so that an order which rests on hash codes would show.</summary>
    private static string StateAfterPlay(int seed)
    {
        using var folder = new TempFolder();
        var path = folder.Write("state.txt", "");
        PlayIsolated(seed, path);
        return File.ReadAllText(path);
    }

    private static void PlayIsolated(int seed, string path) => Isolated.Run(() =>
    {
        // Seeding comes before the balls, which draw random numbers as they are created.
        Rng.Seed(seed);
        BuildPen();
        // ToList creates the balls once, before the first frame; a lazy query would build new ones
        // each time it was read.
        var balls = Enumerable.Range(0, 16).Select(_ => new SceneObject("Ball").Add<Ball>()).ToList();
        // Input and frame lengths come from a stream of their own with a fixed seed, so they are
        // the same in all three runs.
        var player = new RandomStream(1);
        for (var frame = 0; frame < 10_000; frame++)
        {
            Keyboard.Current["space"].Send(player.Value < 0.1f ? 1f : 0f);
            // The first 50 of every 500 frames run in slow motion.
            Time.Scale = frame % 500 < 50 ? 0.3f : 1f;
            Host.Advance(player.Range(0.005f, 0.03f));
        }

        // Balls that hardly touched or flew out of the pen would make equal states prove little.
        Assert.All(balls, ball => Assert.True(ball.Contacts > 50 && ball.Transform.Position.Length() < 20f));
        // The extra draw on each line shows how far the generator has got, even where positions
        // agree.
        File.WriteAllLines(path, balls.Select(ball => $"{ball.Transform.WorldMatrix} {ball.Contacts} {Rng.Value}"));
    });

    private static void BuildPen()
    {
        var (walls, rock) = (new SceneObject("Walls").Add<Tilemap>(), new Tile());
        for (var i = -5; i <= 5; i++)
        {
            // Each pass sets one cell on each of the four sides.
            foreach (var cell in (Cell[])[new(i, -5), new(i, 5), new(-5, i), new(5, i)])
                walls.SetTile(cell, rock);
        }

        walls.SceneObject.Add<TilemapCollider>();
        var sweeper = new SceneObject("Sweeper").Add(new BoxCollider { IsTrigger = true, Size = new Vector2(14f, 1f) });
        sweeper.Transform.TweenAngle(360f, 5f).FullTurns().Repeated();
    }

    /// <summary>Draws a random number at every contact, so that a change in their order changes all that follows.</summary>
    private sealed class Ball : ContactListener
    {
        private Rigidbody body = null!;

        public int Contacts { get; private set; }

        /// <summary>
        /// Each read draws twice, first the direction and then the length.
        /// </summary>
        private static Vector2 Jolt => Vectors.FromAngle(Rng.Range(0f, 360f)) * Rng.Value;

        protected override void OnCreated()
        {
            Transform.Position = Jolt * 6f;
            SceneObject.Add(new CircleCollider { Bounciness = 0.8f });
            body = SceneObject.Add(new Rigidbody { LinearDamping = 0.5f });
            // The routine and the physics callbacks use body, so it is set before the routine
            // starts.
            StartRoutine(Fidget());
        }

        protected override void OnPhysicsStep() => body.AddImpulse(Vector2.UnitY * Keyboard.Current["space"].Value.X * 0.2f);

        protected override void OnTriggerStay(Collider other) => body.AddImpulse(Jolt);

        protected override void OnCollisionEnter(Collider other) => Contacts += Rng.Range(1, 3);

        private IEnumerator Fidget()
        {
            while (true)
            {
                // The tween takes 0.3 s and the shortest wait is 0.5 s, so one is over before the
                // next begins.
                Transform.TweenScale(Rng.Range(0.7f, 1.5f), 0.3f).OnComplete(() => body.AddImpulse(Jolt * 12f));
                yield return Wait.Seconds(Rng.Range(0.5f, 3f));
            }
        }
    }
}
