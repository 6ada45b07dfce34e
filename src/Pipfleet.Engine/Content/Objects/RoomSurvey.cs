using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>What a room's file puts where. It makes no components, so a build step that does not know the game can ask.</summary>
/// <param name="Room">The name that the scene gives it.</param>
/// <param name="File">As the scene includes it.</param>
/// <param name="Things">The names of its tiles and of the templates that stand in it, without the scattered ones.</param>
public sealed record RoomSurvey(string Room, string File, IReadOnlyList<(string Name, Vector2 Position)> Things)
{
    /// <summary>The scale of the pictures that are drawn from surveys.</summary>
    public const float ChartPixelsPerUnit = 8f;

    /// <summary>The rooms that a scene includes. The library must be open.</summary>
    public static IEnumerable<RoomSurvey> OfScene(string scene) =>
        ContentLibrary.SceneFile(scene).Entries.SelectMany(root => Below(root.Key, [root.Value], null, Vector2.Zero));

    private static IEnumerable<RoomSurvey> Below(string name, List<ContentNode> sources, Parameters? outer, Vector2 origin)
    {
        var definition = new ObjectDefinition(sources, outer);
        if (definition.Property("at") is ListNode at)
            origin += Notations.ReadVector(at);

        return definition.Property("grid") is not null && sources[0] is MapNode written && written["include"] is { } file
            ? [new RoomSurvey(name, file.Text, ThingsIn(definition, origin))]
            : definition.Children.SelectMany(child => Below(child.Key, child.Value, definition.Parameters, origin));
    }

    private static List<(string, Vector2)> ThingsIn(ObjectDefinition room, Vector2 origin)
    {
        var grid = new RoomGrid(new SceneObject("Room", new Transform { LocalPosition = origin }), room);
        var things = new List<(string, Vector2)>();
        foreach (var child in room.Children.Values.Select(sources => sources[0]).OfType<MapNode>())
        {
            var position = child["at"] is ScalarNode marker ? grid.Marked(marker)
                : child["cell"] is { } cell ? grid.CenterOf(Notations.ReadVector(cell))
                : (Vector2?)null;
            if (position is not null && child["is"] is ScalarNode template)
                things.Add((template.Text, position.Value));
        }

        return [.. things, .. grid.Legend()];
    }
}
