using Pipfleet.Engine.Content;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// Which room of its location a point lies in. Building a scene moves what its rooms hold into the location's groups,
/// so a thing's room is found from the cells that each room's grid draws.
/// </summary>
public sealed class RoomMap
{
    private readonly Dictionary<string, List<(string Room, Vector2 Corner, HashSet<(int, int)> Cells)>> rooms = [];

    /// <summary>Surveys the rooms of these location scenes. The library must be open.</summary>
    public RoomMap(IEnumerable<string> locations)
    {
        foreach (var location in locations)
        {
            rooms[location] = [];
            foreach (var survey in RoomSurvey.OfScene(location).Where(survey => survey.Things.Count > 0))
            {
                var corner = survey.Things[0].Position - new Vector2(IGridTarget.CellSize / 2f);
                var cells = survey.Things.Select(thing => CellOf(thing.Position, corner)).ToHashSet();
                rooms[location].Add((survey.Room, corner, cells));
            }
        }
    }

    /// <summary>Every location surveyed, with the names of its rooms.</summary>
    public IEnumerable<(string Location, string Room)> All =>
        rooms.SelectMany(location => location.Value.Select(room => (location.Key, room.Room)));

    public IEnumerable<string> RoomsOf(string location) => rooms.GetValueOrDefault(location)?.Select(room => room.Room) ?? [];

    /// <summary>The room whose grid covers the point, or else the one whose nearest cell is closest; "" outside any location.</summary>
    public string RoomAt(string location, Vector2 point)
    {
        if (rooms.GetValueOrDefault(location) is not { Count: > 0 } inside)
            return "";

        return inside.FirstOrDefault(room => room.Cells.Contains(CellOf(point, room.Corner))).Room
            ?? inside.MinBy(room => room.Cells.Min(cell => Vector2.DistanceSquared(point, CenterOf(cell, room.Corner)))).Room;
    }

    private static (int, int) CellOf(Vector2 point, Vector2 corner)
    {
        var cell = (point - corner) / IGridTarget.CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private static Vector2 CenterOf((int X, int Y) cell, Vector2 corner) =>
        corner + (new Vector2(cell.X, cell.Y) + new Vector2(0.5f)) * IGridTarget.CellSize;
}
