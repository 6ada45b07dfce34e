using System.Text;
using System.Text.RegularExpressions;
using Pipfleet.Desktop.Text;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Localisation;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// Every language says everything that the first one says, with the same placeholders and tags, in characters that an
/// installed font can draw; and every term that code or content asks for is there.
/// </summary>
public sealed partial class TextCheck : ICheck
{
    /// <param name="languages">Each language's terms, the one that the others are translated from first.</param>
    /// <param name="used">The terms that code and content ask for.</param>
    /// <param name="shown">Texts on screen that are no term, such as each language's own name.</param>
    public static IEnumerable<string> Problems(
        IReadOnlyList<(string Name, IReadOnlyDictionary<string, string> Terms)> languages, IEnumerable<string> used,
        IEnumerable<string> shown, Func<Rune, bool> drawable)
    {
        var (source, original) = languages[0];
        foreach (var term in used.Distinct().Where(term => !original.ContainsKey(term)).Order(StringComparer.Ordinal))
            yield return $"content/text/{source}.yaml lacks {term}, which the game asks for";

        foreach (var (name, terms) in languages.Skip(1))
        {
            foreach (var (term, text) in original.Where(pair => pair.Value != ""))
            {
                if (!terms.TryGetValue(term, out var translation) || translation == "")
                    yield return $"content/text/{name}.yaml lacks {term}";
                else if (Marks(text) is var marks && Marks(translation) is var theirs && marks != theirs)
                    yield return $"content/text/{name}.yaml: {term} has {Listed(theirs)} where {source} has {Listed(marks)}";
            }

            foreach (var term in terms.Keys.Where(term => !original.ContainsKey(term)))
                yield return $"content/text/{name}.yaml has {term}, which {source} lacks";
        }

        var texts = languages.SelectMany(language => language.Terms.Select(pair => ($"content/text/{language.Name}.yaml: {pair.Key}", pair.Value)))
            .Concat(shown.Select(text => ($"the text '{text}'", text)));
        foreach (var (where, text) in texts)
        {
            var missing = text.EnumerateRunes().Where(character => !Rune.IsControl(character) && !drawable(character)).Distinct().ToList();
            if (missing.Count > 0)
                yield return $"{where}: no installed font has {string.Join(", ", missing.Select(character => $"'{character}' (U+{character.Value:X4})"))}";
        }
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        var written = Translations.Languages.ToLookup(language => File.Exists(Path.Combine(ContentPaths.Root, "text", language + ".yaml")));
        foreach (var language in written[false])
            errors.Add($"content/text/{language}.yaml: the language is on offer but has no file");

        var languages = written[true].Select(language => (language, Translations.TermsOf(language))).ToList();
        foreach (var problem in Problems(languages, UsedTerms(content), Loc.LanguagesDisplay, new FontGlyphs().Has))
            errors.Add(problem);
    }

    /// <summary>
    /// The terms that labels name, that the term table holds, and that code builds from enumerations: a prompt that
    /// shows its text names its action or its own word, and a character's names its kind of offer both beside it and on
    /// the touch button.
    /// </summary>
    private static IEnumerable<string> UsedTerms(BuiltContent content)
    {
        var roots = content.Templates.Values.Concat(content.Scenes.Values.SelectMany(roots => roots)).ToList();
        var labels = roots.SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true)).Select(label => label.Term);
        var dialogs = roots.SelectMany(root => root.GetAllInChildren<DialogTrigger>(includeInactive: true)).Select(trigger => trigger.Term);
        var table = typeof(ScriptTerms).GetNestedTypes().SelectMany(group => group.GetFields()).Select(field => (string?)field.GetValue(null));
        var stats = Enum.GetValues<Stats>().Where(stat => stat != Stats._EmptyStatsSlot).Select(stat => $"Inventory/Stats/{stat}");
        var powers = Enum.GetValues<Power>().SelectMany(power => new[] { $"Inventory/Stats/Power{power}Level", $"Inventory/StatsDescription/Power{power}Level" });
        var modules = Enum.GetValues<Modules>().SelectMany(module => new[] { $"Inventory/Module/{module}", $"Inventory/ModuleDescription/{module}" });
        var regions = Enum.GetValues<MapRegion>().Where(region => region != MapRegion.None).Select(region => $"Map/{region}");
        var modes = Enum.GetValues<ControlModeType>().SelectMany(mode => new[] { $"Menu/Options/ControlMode{mode}", $"Menu/Options/ControlMode{mode}Desc" });
        var placed = roots.SelectMany(root => root.GetAllInChildren<InputPrompt>(includeInactive: true))
            .Where(prompt => Authored(prompt, "showText") is true)
            .Select(prompt => "InputPrompt/" + (Authored(prompt, "overrideText") is string { Length: > 0 } text ? text : prompt.Action));
        var prompts = Enum.GetValues<NpcInteraction.Interaction>()
            .Where(kind => kind is not (NpcInteraction.Interaction.None or NpcInteraction.Interaction.DisplayOnly))
            .Select(kind => kind.ToString()).Concat(["Interact", "Decrypt", "Scan"])
            .SelectMany(prompt => new[] { $"InputPrompt/{prompt}", $"InputPrompt/JoyStick/{prompt}" });
        return labels.Concat(dialogs).Concat(table).Concat(stats).Concat(powers).Concat(modules).Concat(regions).Concat(modes)
            .Concat(placed).Concat(prompts).OfType<string>().Where(term => term != "" && term != "Dialogs/");
    }

    private static object? Authored(object owner, string name) =>
        AuthoredMember.Of(owner.GetType()).FirstOrDefault(member => member.Name == name)?.Get(owner);

    /// <summary>The placeholders and tags of a text, in a stable order, for comparing one language with another.</summary>
    private static string Marks(string text) =>
        string.Join(" ", Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static string Listed(string marks) => marks == "" ? "no placeholders or tags" : $"'{marks}'";

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex Mark();
}
