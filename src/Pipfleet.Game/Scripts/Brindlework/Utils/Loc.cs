/*
 * Stands between the game and Translations. Init must run first: it fills the language list and
 * applies the language stored in the settings. SetLanguage then changes both the setting and the
 * running language.
 */
namespace Pipfleet.Game;

/// <summary>Translated text, and the choice of language.</summary>
public static class Loc
{
    /// <summary>Each language's own name for itself, in the order of <see cref="AllLanguages"/>.</summary>
    public static readonly string[] LanguagesDisplay =
    [
        "English", "Français", "Deutsch", "Italiano", "Español (España)", "Español (Latino)", "Português do Brasil",
        "Polski", "čeština", "русский", "简体中文", "繁体中文", "한국어", "日本語",
    ];

    /// <summary>
    /// Empty until Init has run.
    /// </summary>
    public static List<string> AllLanguages { get; private set; } = [];

    public static void Init()
    {
        AllLanguages = [.. Translations.Languages];
        Translations.Language = UserSettingsData.Language;
    }

    public static string Get(string term) => Translations.Get(term);

    /// <summary>
    /// Each term is translated by itself and joined with a space, so the order of the words is the
    /// same in every language.
    /// </summary>
    public static string Get(string[] terms) => string.Join(' ', terms.Select(Get));

    public static void SetLanguage(string language)
    {
        UserSettingsData.Language = language;
        Translations.Language = language;
    }

    /// <summary>
    /// Only reports a language, with English if the device's is unknown; pass the result to
    /// SetLanguage to use it.
    /// </summary>
    public static string TryUseDeviceLanguage() => Translations.SystemLanguage ?? "English";
}
