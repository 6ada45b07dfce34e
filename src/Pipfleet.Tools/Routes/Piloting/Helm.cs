/*
 * Turns an errand into a stick direction and a dash button, frame by frame. Steer replots a stale
 * course with a new Navigator, drops the waypoints already reached and heads for the next one.
 * Flight is bent by Dodge, which weighs directions by the danger Lookout reports, so Lookout.Watch
 * must have run first. Dashes and ledge jumps are held straight.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Timing;
using Pipfleet.Game;
using static Pipfleet.Tools.Routes.Piloting.Waypoint;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>Keeps a course for an errand, and says how to hold the stick to follow it without being hit.</summary>
internal sealed class Helm(Terrain terrain, Lookout lookout)
{
    private const float Speed = 8f;
    private const float CourseLife = 1.5f;
    private const float DashRest = 0.3f;
    /// <summary>
    /// The weight of danger against leaving the wanted way: a full reversal costs 2, so it pays
    /// once it lowers the danger by more than about 0.14.
    /// </summary>
    private const float Caution = 14f;

    private static readonly Vector2[] Choices =
        [Vector2.Zero, .. Enumerable.Range(0, 16).Select(step => Vectors.FromAngle(step * 22.5f))];

    private Stack<Waypoint>? course;
    private Vector2 bound;
    private float dashed = float.MinValue;
    private float plotted = float.MinValue;

    public bool HasCourse => course is not null;

    /// <summary>
    /// Only makes the course stale. HasCourse keeps its answer until Steer plots again.
    /// </summary>
    public void Forget() => plotted = float.MinValue;

    public (Vector2 Stick, bool Dash) Steer(Errand errand)
    {
        if (Player.Instance.Movable is { Dashing: true } engine)
        {
            dashed = Time.UnscaledNow;
            Forget();
            return (engine.DashDirection, false);
        }

        // Over a gap the errand does not count as met, so the ship flies on rather than stopping
        // there.
        if (errand.IsMetAt(Player.Position, terrain) && terrain.At(Player.Position) != Terrain.Footing.Gap)
        {
            Forget();
            return (Dodge(Vector2.Zero), false);
        }

        if (IsStale(errand))
        {
            course = new Navigator(terrain).Plot(Player.Position, errand.Place, place => errand.IsMetAt(place, terrain));
            (bound, plotted) = (errand.Place, Time.UnscaledNow);
        }

        if (course is null)
            return (Dodge(Vector2.Zero), false);

        // If the course is used up, the ship heads straight for the errand's place.
        while (course.TryPeek(out var reached) && Vector2.Distance(reached.Place, Player.Position) < 0.6f)
            course.Pop();
        var next = course.TryPeek(out var waypoint) ? waypoint : new Waypoint(errand.Place, Move.Flight);
        var way = (next.Place - Player.Position).Normalized();
        if (next.By == Move.Flight)
            return (Dodge(way), false);

        return next.By == Move.Dash ? Leap(way) : (way, false);
    }

    /// <summary>
    /// The ship first pushes towards the gap and presses dash only once it is over it. For 0.3
    /// seconds after a dash it waits with the stick at rest.
    /// </summary>
    private (Vector2 Stick, bool Dash) Leap(Vector2 way) => Time.UnscaledNow < dashed + DashRest
        ? (Vector2.Zero, false)
        : (way, terrain.At(Player.Position) == Terrain.Footing.Gap);

    // A dash or a jump, once begun, is seen through.
    private bool IsStale(Errand errand)
    {
        var age = Time.UnscaledNow - plotted;
        // Without a next waypoint, a new plot is tried after half a second.
        if (course is null || !course.TryPeek(out var next))
            return age > CourseLife / 3f;
        // The distance tests are for flight only, as a dash lands 6 units away and would fail them
        // at once.
        return next.By == Move.Flight
            ? age > CourseLife
                || Vector2.Distance(bound, errand.Place) > 3f
                || Vector2.Distance(next.Place, Player.Position) > 2.5f
            : age > CourseLife * 2f;
    }

    /// <summary>
    /// The wanted way is kept if nothing threatens it, or if no choice has room.
    /// </summary>
    private Vector2 Dodge(Vector2 wanted) => lookout.Danger(wanted * Speed) == 0f
        ? wanted
        : Choices.Where(HasRoom).DefaultIfEmpty(wanted)
            .MinBy(way => lookout.Danger(way * Speed) * Caution + Vector2.Distance(way, wanted));

    /// <summary>
    /// Looks just ahead and farther on. For the choice of standing still, both are the ship's own
    /// place.
    /// </summary>
    private bool HasRoom(Vector2 way) =>
        terrain.At(Player.Position + way * 0.8f) == Terrain.Footing.Open
        && terrain.At(Player.Position + way * 2f) == Terrain.Footing.Open;
}
