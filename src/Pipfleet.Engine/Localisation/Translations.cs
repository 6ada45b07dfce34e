using Pipfleet.Engine.Content;

namespace Pipfleet.Engine.Localisation;

/// <summary>The game's words by term, such as "Menu/Button/Play". A language's file is read when it is first needed.</summary>
public static class Translations
{
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static readonly Lazy<IReadOnlyList<ContentEntry>> Offered = new(() => ContentFile.Read(PathOf("languages")).Entries);

    /// <summary>In the order of content/text/languages.yaml. The first is the one that the others are translated from.</summary>
    public static IReadOnlyList<string> Languages => field ??= [.. Offered.Value.Select(language => language.Key)];

    /// <summary>Asking for a language that is not offered gives the first.</summary>
    public static string Language
    {
        get => field ??= Languages[0];
        set => field = Offers(value) ? value : Languages[0];
    }

    /// <summary>The player's locale, such as "fr_CA". A host that knows better than the environment sets it.</summary>
    public static string SystemLocale { get; set; } =
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(set => set?.Length > 0) ?? "";

    /// <summary>The offered language that fits <see cref="SystemLocale"/> most closely, if any does.</summary>
    public static string? SystemLanguage =>
        (from language in Offered.Value
         from locale in language.Value.OneOrMany
         where SystemLocale.Split('.', '@')[0] is var system && (system == locale.Text || system.StartsWith(locale.Text + "_"))
         orderby locale.Text.Length descending
         select language.Key).FirstOrDefault();

    public static bool Offers(string language) => Languages.Contains(language);

    public static bool Has(string term) => TermsOf(Languages[0]).ContainsKey(term);

    /// <summary>A term that the language lacks comes from the first language; an unknown term is its own text.</summary>
    public static string Get(string term) =>
        TermsOf(Language).GetValueOrDefault(term) ?? TermsOf(Languages[0]).GetValueOrDefault(term, term);

    /// <summary>Exactly what the language's own file holds.</summary>
    public static IReadOnlyDictionary<string, string> TermsOf(string language)
    {
        if (Tables.TryGetValue(language, out var terms))
            return terms;

        terms = [];
        if (Offers(language) && File.Exists(PathOf(language)))
            Collect(ContentFile.Read(PathOf(language)), "", terms);
        return Tables[language] = terms;
    }

    private static void Collect(ContentNode group, string prefix, Dictionary<string, string> terms)
    {
        foreach (var entry in group.Entries)
        {
            if (entry.Value is MapNode)
                Collect(entry.Value, $"{prefix}{entry.Key}/", terms);
            else if (!terms.TryAdd(prefix + entry.Key, entry.Value.Text))
                throw entry.Error($"the term {prefix}{entry.Key} is written twice");
        }
    }

    private static string PathOf(string name) => Path.Combine(ContentPaths.Root, "text", name + ".yaml");
}
