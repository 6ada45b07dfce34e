/*
 * Tracks nearby enemies and hostile bullets and estimates how dangerous a velocity would be. Watch
 * is meant for each frame: it refreshes the threats that Danger then reads. New things are noticed
 * only at a glance every 0.15 seconds, while those already seen are followed in between through
 * lastSeen, which also yields their velocities.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;
using Pipfleet.Game;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>Watches enemies and their bullets as a player would: slow to notice them, guessing where they are going.</summary>
internal sealed class Lookout
{
    private const float ReactionTime = 0.15f;
    private const float Range = 16f;

    private readonly List<(Vector2 Place, Vector2 Velocity, float Radius)> threats = [];
    private Dictionary<Component, Vector2> lastSeen = [];
    private float nextGlance;

    public Enemy[] Enemies { get; private set; } = [];

    public void Watch()
    {
        IEnumerable<Component> watched = lastSeen.Keys;
        if (Time.UnscaledNow >= nextGlance)
        {
            nextGlance = Time.UnscaledNow + ReactionTime;
            Enemies = [.. Search.Everywhere<Enemy>()];
            watched = Search.Everywhere<Bullet>().Where(bullet => !bullet.IsPlayerBullet).Concat<Component>(Enemies);
        }

        // Done between glances too, so that a destroyed enemy drops out at once. Unlike the
        // threats, this list has no limit of range.
        Enemies = [.. Enemies.Where(enemy => enemy is { Active: true, Destroyable.IsDestroyed: false })];
        var seen = watched.Where(IsNear).ToDictionary(thing => thing, thing => thing.Transform.Position);
        threats.Clear();
        foreach (var (thing, place) in seen)
        {
            // A thing seen for the first time is compared with its own place, and so counts as
            // standing still.
            var velocity = Time.Delta > 0f ? (place - lastSeen.GetValueOrDefault(thing, place)) / Time.Delta : Vector2.Zero;
            threats.Add((place, velocity, thing is Enemy enemy ? enemy.ColliderHit.Bounds.Size.X / 2f + 1.6f : 1.3f));
        }

        lastSeen = seen;
    }

    /// <summary>How much a ship that held this velocity would have to fear in the next half second.</summary>
    public float Danger(Vector2 velocity)
    {
        var danger = 0f;
        foreach (var threat in threats)
        {
            var (offset, closing) = (threat.Place - Player.Position, threat.Velocity - velocity);
            // The moment of closest approach, kept between 0.08 and 0.5 seconds. The floor of 0.01
            // avoids dividing by zero when both move alike.
            var when = Math.Clamp(-Vector2.Dot(offset, closing) / MathF.Max(closing.LengthSquared(), 0.01f), 0.08f, 0.5f);
            // Near misses and early ones weigh most. A threat 3 units off, closing head-on at 10
            // units a second, arrives after 0.3 seconds and adds 0.7; one that passes outside its
            // radius adds nothing.
            danger += MathF.Max(0f, 1f - (offset + closing * when).Length() / threat.Radius) * (1f - when);
        }

        return danger;
    }

    private static bool IsNear(Component thing) =>
        thing.SceneObject.ActiveInHierarchy && thing is not Enemy { Active: false }
        && Vector2.Distance(thing.Transform.Position, Player.Position) < Range;
}
