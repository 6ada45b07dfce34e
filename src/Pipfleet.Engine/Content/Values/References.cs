/*
 * Walks from the owner of the reference outwards and returns the first candidate that fits the
 * wanted type. Resolve splits the text into a name path and an ordinal, Nearest yields starting
 * objects lazily, Follow walks the rest of the path, and Pick takes the object or its component.
 * "@" names go to a template and need no origin.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>Finds the object or component that a name refers to.</summary>
internal static class References
{
    /// <summary>
    /// An ordinal that isn't a number leaves the whole text as the name. It counts from 1, so
    /// "Door#0" finds no component, and it plays no part when a SceneObject is wanted.
    /// </summary>
    public static object Resolve(ContentNode node, Type type, ReferenceOrigin? origin)
    {
        // "Name#2" picks the second component of the type.
        var (name, ordinal) = node.Text.Split('#') is [var head, var tail] && int.TryParse(tail, out var number)
            ? (head, number)
            : (node.Text, 1);
        if (name.StartsWith('@'))
        {
            var template = Resources.Template(name[1..]) ?? throw node.Error($"unknown template '{name[1..]}'");
            return Pick(template) ?? throw node.Error($"template '{name[1..]}' has no {type.Name}");
        }

        if (origin is null)
            throw node.Error($"only templates can be referred to from here: write \"@{name}\"");

        var steps = name.Split('/');
        var starts = steps[0] is "." or ".." ? [origin.Owner] : Nearest(origin, steps[0]);
        // ".." stays in the path because it is itself a step to the parent; "." or a found name is
        // already the start. "Lamp/Bulb" starts at each Lamp and follows only "Bulb".
        var path = steps[0] == ".." ? steps : steps[1..];
        // A nearer object of the right name is passed over if it lacks the path or the component.
        return starts.Select(start => Pick(Follow(start, path))).FirstOrDefault(found => found is not null)
            ?? throw node.Error($"there is no {type.Name} named '{name}' near {origin.Owner}");

        object? Pick(SceneObject? holder) => type == typeof(SceneObject)
            ? holder
            : holder?.Components.Where(type.IsInstanceOfType).ElementAtOrDefault(ordinal - 1);
    }

    private static SceneObject? Follow(SceneObject start, string[] path)
    {
        var here = start.Transform;
        foreach (var step in path)
            here = step == ".." ? here?.Parent : here?.Find(step);
        return here?.SceneObject;
    }

    /// <summary>Objects of that name: those below the owner first, then those below each ancestor in turn.</summary>
    private static IEnumerable<SceneObject> Nearest(ReferenceOrigin origin, string name)
    {
        Transform? searched = null;
        // Each round climbs one parent and skips the branch just searched, so no object is yielded
        // twice.
        for (var around = origin.Owner.Transform; around is not null; (searched, around) = (around, around.Parent))
        {
            foreach (var match in Below(around, searched, name))
                yield return match;
        }

        // After the climb, searched is the owner's topmost ancestor, whose tree is done.
        foreach (var root in origin.Roots.Where(root => root.Transform != searched))
        {
            foreach (var match in Below(root.Transform, null, name))
                yield return match;
        }
    }

    private static IEnumerable<SceneObject> Below(Transform top, Transform? except, string name)
    {
        // A queue makes this breadth first: shallower matches come before deeper ones, starting
        // with top itself.
        var waiting = new Queue<Transform>([top]);
        while (waiting.TryDequeue(out var here))
        {
            if (here.SceneObject.Name == name)
                yield return here.SceneObject;
            for (var i = 0; i < here.Children.Count; i++)
            {
                if (here.Children[i] != except)
                    waiting.Enqueue(here.Children[i]);
            }
        }
    }
}
