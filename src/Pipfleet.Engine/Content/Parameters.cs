/*
 * Resolves "$name" and "${name}" through nested scopes, from the innermost definition outwards.
 * The constructor gathers the values of one definition, with later layers winning. Fill walks a
 * node and Lookup finds each name, filling the found value in turn within the scope that holds it.
 * Lookups also strike names off the unused list, so ReportUnused is meaningful only after
 * everything has been filled.
 */
using System.Text.RegularExpressions;

namespace Pipfleet.Engine.Content;

/// <summary>The "$name" values that one definition sets. They are seen by everything inside it.</summary>
internal sealed partial class Parameters
{
    private readonly Dictionary<string, ContentNode> values = [];
    private readonly Dictionary<string, ContentEntry> unused = [];
    /// <summary>
    /// Names being looked up right now; Lookup passes over them in this scope, which keeps a value
    /// from expanding into itself.
    /// </summary>
    private readonly HashSet<string> filling = [];
    private readonly Parameters? outer;

    public Parameters(IReadOnlyList<ContentNode> layers, Parameters? outer)
    {
        this.outer = outer;
        foreach (var layer in layers)
        {
            foreach (var entry in layer.Entries.Where(entry => entry.Key.StartsWith('$')))
            {
                var name = entry.Key[1..];
                // Suspect are names that only the last layer sets, such as "$atr" over a template
                // that declares "$art".
                if (layer == layers[^1] && layers.Count > 1 && !values.ContainsKey(name))
                    unused[name] = entry;
                values[name] = entry.Value;
            }
        }
    }

    /// <summary>Parameters that were passed to a template which neither declares nor reads them: misspellings.</summary>
    public void ReportUnused(ContentErrors errors)
    {
        foreach (var entry in unused.Values)
            errors.Add(entry.Place, $"nothing here uses {entry.Key}");
    }

    public ContentNode Fill(ContentNode node) => Fill(node, this)!;

    /// <summary>
    /// A node without parameters is returned as it is. A whole "$name" may become any kind of node,
    /// but "${name}" inside a text needs a single value: "wall_${kind}" gives "wall_ice". That
    /// result counts as quoted, so it is not read again as null or as a parameter.
    /// </summary>
    public static ContentNode? Fill(ContentNode? node, Parameters? scope) => node switch
    {
        null or { HasParameters: false } => node,
        ScalarNode { IsParameter: true } => Lookup(node.Text[1..], node, scope),
        ScalarNode => new ScalarNode(
            Embedded().Replace(node.Text, match => Lookup(match.Groups[1].Value, node, scope).Text), node.Place, quoted: true),
        ListNode => new ListNode([.. node.Items.Select(item => Fill(item, scope)!)], node.Place),
        _ => new MapNode([.. node.Entries.Select(entry => entry with { Value = Fill(entry.Value, scope)! })], node.Place),
    };

    private static ContentNode Lookup(string name, ContentNode user, Parameters? scope)
    {
        // A value that mentions its own name means the one further out, as in "$art: $art".
        while (scope is not null && (!scope.values.ContainsKey(name) || scope.filling.Contains(name)))
            scope = scope.outer;
        if (scope is null)
            throw user.Error($"unknown parameter ${name}");

        scope.unused.Remove(name);
        scope.filling.Add(name);
        try
        {
            return scope.Fill(scope.values[name]);
        }
        finally
        {
            // Must happen on errors too, or later lookups would skip this scope.
            scope.filling.Remove(name);
        }
    }

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Embedded();
}
