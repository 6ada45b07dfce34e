/*
 * Turns content definitions into a tree of scene objects in two passes. AddRoots runs Build down
 * the tree, which makes and places the objects and queues component values, parameter scopes,
 * grids and moves in the shared lists. Finish then works through those lists, when every object
 * that a value may refer to exists. Call it after AddRoots: mistakes from both passes collect in
 * one place and are thrown only there.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>Builds the dormant objects of one scene or template: first the whole structure, then the values that refer into it.</summary>
internal sealed class ObjectBuilder
{
    /// <summary>
    /// Roots are at depth 0, so depth 64 is still built and 65 is an error. This is what ends the
    /// recursion of a template that contains itself.
    /// </summary>
    private const int DeepestNesting = 64;

    private readonly ContentErrors errors = new();
    private readonly List<SceneObject> roots = [];
    private readonly List<(Component Component, ContentNode Values)> components = [];
    private readonly List<Parameters> scopes = [];
    private readonly List<RoomGrid> grids = [];
    private readonly List<(SceneObject Built, ContentNode Group)> moves = [];

    public IReadOnlyList<SceneObject> AddRoots(IEnumerable<ContentEntry> definitions)
    {
        foreach (var (key, node, _) in definitions)
            errors.Attempt(() => roots.Add(Build(key, [node], new Surroundings(null, null, null, 0))));
        return roots;
    }

    /// <exception cref="ContentException">With every mistake that was found.</exception>
    public void Finish()
    {
        foreach (var (component, values) in components)
            errors.Attempt(() => new ValueReader(new ReferenceOrigin(component.SceneObject, roots)).SetMembers(values, component));
        foreach (var grid in grids)
            errors.Attempt(() => grid.Paint(roots));
        errors.Attempt(MoveIntoGroups);
        errors.ThrowIfAny();

        // These checks wait for a build without errors, since a part that failed could make a
        // parameter look unused or leave a component half set.
        foreach (var scope in scopes)
            scope.ReportUnused(errors);
        foreach (var (component, values) in components)
            errors.Attempt(() => ValueReader.Validate(component, values.Place));
        errors.ThrowIfAny();
    }

    private SceneObject Build(string key, List<ContentNode> sources, Surroundings around)
    {
        if (around.Depth > DeepestNesting)
            throw sources[0].Error("this template contains itself");

        var definition = new ObjectDefinition(sources, around.Parameters);
        var parts = MakeComponents(definition);
        var name = definition.Property("name")?.Text ?? ObjectDefinition.Unmarked(key);
        // An authored Transform becomes the object's own and is therefore skipped when the other
        // components are attached.
        var built = new SceneObject(name, parts.OfType<Transform>().FirstOrDefault() ?? new Transform(), around.Parent);
        foreach (var part in parts.Where(part => part != built.Transform))
            built.Attach(part);
        scopes.Add(definition.Parameters);
        // Caught here, so that a wrong property does not keep the children from being built and
        // checked.
        errors.Attempt(() => SetProperties(built, definition, around.Grid));
        // Only a direct child of the grid's room can be moved into a group. A root without a grid
        // would compare null with null, hence the second test.
        if (around.Grid?.Room.Transform == around.Parent && around.Parent is not null && definition.Property("into") is { } group)
            moves.Add((built, group));

        var grid = definition.Property("grid") is null ? null : new RoomGrid(built, definition);
        // The object itself was placed on the grid around it; what lies inside uses the object's
        // own grid if it has one.
        var inside = new Surroundings(built.Transform, definition.Parameters, grid ?? around.Grid, around.Depth + 1);
        foreach (var (childKey, childSources) in definition.Children)
            errors.Attempt(() => Build(childKey, childSources, inside));

        if (grid is not null)
        {
            grids.Add(grid);
            foreach (var (placedName, placedSources) in grid.Placements())
                errors.Attempt(() => Build(placedName, placedSources, inside));
        }

        return built;
    }

    // This comes last, so that names are looked up from the room in which they were written.
    private void MoveIntoGroups()
    {
        // Objects with the same parent and group name share one lookup. The keys are all read
        // before SetParent begins to change the parents they are made of.
        foreach (var batch in moves.GroupBy(move => (Room: move.Built.Transform.Parent!, move.Group.Text)).ToList())
        {
            var origin = new ReferenceOrigin(batch.Key.Room.SceneObject, roots);
            var group = (Transform)References.Resolve(batch.First().Group, typeof(Transform), origin);
            foreach (var (built, _) in batch)
                built.Transform.SetParent(group);
        }
    }

    private List<Component> MakeComponents(ObjectDefinition definition)
    {
        var made = new List<Component>();
        foreach (var (key, entry) in definition.Components)
        {
            errors.Attempt(() =>
            {
                var type = ContentLibrary.TypeNamed(ObjectDefinition.Unmarked(key), typeof(Component), entry.Place);
                made.Add((Component)Activator.CreateInstance(type)!);
                // Parameters are filled in now, while their scope is at hand, but the values wait
                // for Finish because they may name objects that are not built yet.
                components.Add((made[^1], definition.Parameters.Fill(entry.Value)));
            });
        }

        return made;
    }

    private static void SetProperties(SceneObject built, ObjectDefinition definition, RoomGrid? grid)
    {
        var pose = built.Transform;
        if (definition.Property("cell") is { } cell)
            pose.Position = GridFor(cell).CenterOf(Notations.ReadVector(cell));
        // A single word is a marker on the grid and sets the world position; a vector is relative
        // to the parent. Either replaces what cell gave.
        if (definition.Property("at") is ScalarNode marker)
            pose.Position = GridFor(marker).Marked(marker);
        else if (definition.Property("at") is { } at)
            pose.LocalPosition = Notations.ReadVector(at);
        // Added after cell and at, so it shifts whichever of them applied: at [4, 2] with offset
        // [0, 1] ends at [4, 3] within the parent.
        if (definition.Property("offset") is { } offset)
            pose.LocalPosition += Notations.ReadVector(offset);
        if (definition.Property("scale") is { } scale)
            pose.LocalScale = Notations.ReadVector(scale);

        pose.LocalZ = definition.Property("z")?.Number ?? 0f;
        pose.LocalAngle = definition.Property("angle")?.Number ?? 0f;
        built.ActiveSelf = definition.Property("active")?.As<bool>() ?? true;
        built.Tag = definition.Property("tag") is { } tag ? Notations.ReadTag(tag) : SceneObject.Untagged;
        built.Layer = definition.Property("layer") is { } layer ? Notations.ReadLayer(layer) : 0;

        // A missing grid matters only to an object that asks for a cell or marker, so the error is
        // raised here, at the node that needs it.
        RoomGrid GridFor(ContentNode node) => grid ?? throw node.Error("there is no grid around this object; write at: [x, y]");
    }

    /// <summary>
    /// What an object takes from the level above. A root has no parent, parameters or grid.
    /// </summary>
    private sealed record Surroundings(Transform? Parent, Parameters? Parameters, RoomGrid? Grid, int Depth);
}
