/*
 * Finds the cheapest route through a graph kept as one dictionary of weighted neighbours per
 * vertex. Add the edges first, then ask for a path: the search spreads from the finish, noting for
 * each settled vertex the next one towards the finish, and the notes are then read off from the
 * start.
 */
namespace Pipfleet.Game;

/// <summary>Shortest paths between named vertices.</summary>
public class DijkstrasGraph
{
    private readonly Dictionary<string, Dictionary<string, int>> vertices = [];

    /// <summary>
    /// Replaces the edges the vertex had. The dictionary is kept, not copied, so clearEdges empties
    /// the caller's as well.
    /// </summary>
    public void addEdges(string pID, Dictionary<string, int> pEdges) => vertices[pID] = pEdges;

    public void clearEdges()
    {
        foreach (var edges in vertices.Values)
            edges.Clear();
    }

    /// <summary>Both ends are listed; no path gives an empty list. The search follows the edges out from the finish.</summary>
    public List<string> getShortestPath(string pStart, string pFinish)
    {
        var towardsFinish = new Dictionary<string, string?>();
        var open = new PriorityQueue<(string Vertex, string? From), long>([((pFinish, null), 0L)]);
        while (!towardsFinish.ContainsKey(pStart) && open.TryDequeue(out var step, out var distance))
        {
            // The queue hands out the nearest vertex first, so the first entry for a vertex is its
            // shortest and later ones are dropped. This holds only while no weight is negative. A
            // vertex that was never given to addEdges is passed over, even if others name it as a
            // neighbour.
            if (!vertices.TryGetValue(step.Vertex, out var edges) || !towardsFinish.TryAdd(step.Vertex, step.From))
                continue;
            foreach (var (neighbour, weight) in edges)
                open.Enqueue((neighbour, step.Vertex), distance + weight);
        }

        var path = new List<string>();
        // If the search never reached the start, the loop ends at once and the list stays empty.
        for (var vertex = pStart; vertex is not null && towardsFinish.TryGetValue(vertex, out var next); vertex = next)
            path.Add(vertex);
        return path;
    }
}
