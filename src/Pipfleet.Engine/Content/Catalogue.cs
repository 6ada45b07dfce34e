namespace Pipfleet.Engine.Content;

/// <summary>The named definitions in every file below one folder of the content roots.</summary>
internal sealed class Catalogue(string kind)
{
    private readonly Dictionary<string, ContentEntry> definitions = [];

    public IEnumerable<string> Names => definitions.Keys;

    /// <summary>The names that can be built by themselves.</summary>
    public IEnumerable<string> ConcreteNames =>
        Names.Where(name => definitions[name].Value is not MapNode map || map["abstract"]?.Text != "true");

    public ContentEntry? Find(string name) => definitions.GetValueOrDefault(name);

    /// <summary>Adds one root's files. A name that an earlier root defined is replaced.</summary>
    public void AddFolder(string folder, ContentErrors errors)
    {
        var files = ContentLibrary.FilesIn(folder).Select(path => Task.Run(() => ContentFile.Read(path))).ToList();
        var added = new HashSet<string>();
        foreach (var file in files)
        {
            errors.Attempt(() =>
            {
                foreach (var entry in file.GetAwaiter().GetResult().Entries)
                {
                    if (!added.Add(entry.Key))
                        errors.Add(entry.Place, $"{kind} '{entry.Key}' is already defined at {definitions[entry.Key].Place}");
                    definitions[entry.Key] = entry;
                }
            });
        }
    }

    /// <summary>A definition's own values laid over those it inherits, with its parameters filled in.</summary>
    public ContentNode Values(ContentNode definition)
    {
        var layers = new List<ContentNode>();
        Unfold(definition, null, layers);
        var entries = layers.Aggregate(MapNode.Merge).Entries
            .Where(entry => entry.Key is not ("is" or "include" or "abstract" or ['$', ..]));
        return new Parameters(layers, null).Fill(new MapNode([.. entries], definition.Place));
    }

    /// <summary>Appends the definitions that a node inherits and includes, most basic first, and then the node itself.</summary>
    public void Unfold(ContentNode node, Parameters? outer, List<ContentNode> layers) => Unfold(node, outer, layers, []);

    private void Unfold(ContentNode node, Parameters? outer, List<ContentNode> layers, List<ContentNode> trail)
    {
        if (trail.Contains(node))
            throw trail[^1].Error($"this {kind} inherits or includes itself");
        if (layers.Contains(node))
            return;

        trail.Add(node);
        var isBareName = node is ScalarNode { Text: not "" };
        foreach (var name in Parameters.Fill(isBareName ? node : node["is"], outer)?.OneOrMany ?? [])
            Unfold(Find(name.Text)?.Value ?? throw name.Error($"unknown {kind} '{name.Text}'"), outer, layers, trail);

        if (!isBareName)
        {
            foreach (var path in node["include"]?.OneOrMany ?? [])
                Unfold(ContentLibrary.Included(path), outer, layers, trail);
            layers.Add(node);
        }

        trail.RemoveAt(trail.Count - 1);
    }
}
