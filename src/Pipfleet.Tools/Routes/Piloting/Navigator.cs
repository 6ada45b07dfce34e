/*
 * Finds a course by an A* search on whole coordinates, ordering the frontier by the cost so far
 * plus the straight distance to the goal. Neighbours proposes flights, dashes over gaps and jumps
 * down ledges; Offer keeps a proposal if it is cheaper than what is known, and Retrace turns the
 * links back into a course. Footing is remembered for the object's whole life, so a world that has
 * changed needs a new Navigator.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using static Pipfleet.Tools.Routes.Piloting.Terrain;
using static Pipfleet.Tools.Routes.Piloting.Waypoint;

namespace Pipfleet.Tools.Routes.Piloting;

/// <summary>One search for a course, over the points with whole coordinates. It sees the world as it is now.</summary>
internal sealed class Navigator(Terrain terrain)
{
    private const int DashReach = 6;
    private const float LedgeReach = 3f;
    /// <summary>
    /// Added for a dash, a ledge or a breakable point: flying round is preferred if it is less than
    /// 8 units longer.
    /// </summary>
    private const float DetourCost = 8f;
    /// <summary>
    /// Ends the search when the goal cannot be reached but much open ground can.
    /// </summary>
    private const int MostPoints = 60_000;
    private const float NearMiss = 1.5f;

    private static readonly Vector2[] Straight = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    private readonly Dictionary<Vector2, Footing> seen = [];
    private readonly (Vector2 Top, Vector2 Foot)[] ledges = [.. Search.Everywhere<OneWay>(includeInactive: true).Select(Ends)];

    /// <summary>
    /// The way to the nearest point that will do, first step on top. Failing that, the way to the nearest open point
    /// within a stretch of the goal, from which the ship's body may still touch it; else null.
    /// </summary>
    public Stack<Waypoint>? Plot(Vector2 from, Vector2 towards, Func<Vector2, bool> willDo)
    {
        var best = new Dictionary<Vector2, (float Cost, Vector2? From, Move By)>();
        var frontier = new PriorityQueue<Vector2, float>();
        // The ship is seldom on a whole coordinate, and the one nearest to it may be blocked, so
        // points around it may start the course too. Their doubled distance favours the closest.
        var nearby = Straight.SelectMany(way => new[] { Round(from + way * 0.7f), Round(from + way * 1.4f) }).Append(Round(from));
        foreach (var start in nearby.Where(IsPassable))
            Offer(new Waypoint(start, Move.Flight), Vector2.Distance(from, start) * 2f, null);

        var nearest = (Place: (Vector2?)null, Distance: NearMiss);
        while (best.Count < MostPoints && frontier.TryDequeue(out var place, out _))
        {
            // Tested when a point leaves the queue, not when it is offered, so that a cheaper way
            // found meanwhile is used. A breakable point may be crossed but is no place to end.
            if (At(place) == Footing.Open && willDo(place))
                return Retrace(place);
            // Starting from NearMiss, this accepts only points less than 1.5 units from the goal.
            if (At(place) == Footing.Open && Vector2.Distance(place, towards) < nearest.Distance)
                nearest = (place, Vector2.Distance(place, towards));
            foreach (var next in Neighbours(place))
            {
                var detour = next.By != Move.Flight || At(next.Place) == Footing.Breakable ? DetourCost : 0f;
                Offer(next, best[place].Cost + Vector2.Distance(place, next.Place) + detour, place);
            }
        }

        return nearest.Place is { } closest ? Retrace(closest) : null;

        void Offer(Waypoint next, float cost, Vector2? previous)
        {
            // The margin keeps rounding differences from queueing a point again and again.
            if (best.TryGetValue(next.Place, out var known) && known.Cost <= cost + 0.01f)
                return;
            best[next.Place] = (cost, previous, next.By);
            // A point improved later is queued twice; its second visit offers nothing cheaper and
            // so has no effect.
            frontier.Enqueue(next.Place, cost + Vector2.Distance(next.Place, towards));
        }

        Stack<Waypoint> Retrace(Vector2? end)
        {
            var course = new Stack<Waypoint>();
            // Runs from the end back to a start, whose From is null. The start is pushed last and
            // so lies on top.
            for (; end is { } place; end = best[place].From)
                course.Push(new Waypoint(place, best[place].By));
            return course;
        }
    }

    private static Vector2 Round(Vector2 place) => Vector2.Round(place) + Vector2.Zero; // The sum turns -0 into 0.

    private static (Vector2, Vector2) Ends(OneWay ledge)
    {
        // Top lies 3 units before the ledge and Foot 3 units beyond it. Both are rounded, since
        // Neighbours compares Top with whole coordinates.
        var down = Vectors.FromAngle(ledge.Transform.Angle - 90f) * LedgeReach;
        return (Round(ledge.Transform.Position - down), Round(ledge.Transform.Position + down));
    }

    private IEnumerable<Waypoint> Neighbours(Vector2 place)
    {
        foreach (var way in Straight)
        {
            var side = new Vector2(-way.Y, way.X);
            if (IsPassable(place + way))
                yield return new Waypoint(place + way, Move.Flight);
            // A diagonal needs both points beside it passable, so that the ship does not clip a
            // corner. Each way adds only its left-hand diagonal: (1, 0) gives (1, 1), and the four
            // ways together cover all four.
            if (IsPassable(place + way) && IsPassable(place + side) && IsPassable(place + way + side))
                yield return new Waypoint(place + way + side, Move.Flight);
            if (CanDash(place, way))
                yield return new Waypoint(place + way * DashReach, Move.Dash);
        }

        // Leads only from Top to Foot, never back up.
        foreach (var ledge in ledges.Where(ledge => ledge.Top == place))
            yield return new Waypoint(ledge.Foot, Move.Ledge);
    }

    /// <summary>
    /// From (0, 0) to the right, (1, 0) must be a gap and (6, 0) open, with nothing but gaps and
    /// open ground between.
    /// </summary>
    private bool CanDash(Vector2 place, Vector2 way) =>
        At(place + way) == Footing.Gap && PlayerHelper.HasSkill(Skill.Dash) && At(place + way * DashReach) == Footing.Open
        && Enumerable.Range(1, DashReach).All(step => At(place + way * step) is Footing.Gap or Footing.Open);

    private bool IsPassable(Vector2 place) => At(place) is Footing.Open or Footing.Breakable;

    /// <summary>
    /// Asks the terrain once for each point and stores the answer.
    /// </summary>
    private Footing At(Vector2 place) => seen.TryGetValue(place, out var footing) ? footing : seen[place] = terrain.At(place);
}
