/*
 * Checks how a system locale is matched to a language name and how a label's text follows the
 * chosen language. Translations holds its locale, language and term tables statically, so both
 * tests change it inside Isolated.Run. The label test fills the tables first, then switches
 * language and reads the text again.
 */
using Pipfleet.Engine.Localisation;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.UI;

namespace Pipfleet.Engine.Tests.Localisation;

public class TranslationTests
{
    [Fact]
    public void ALocaleGetsTheClosestLanguage() => Isolated.Run(() =>
    {
        (string Locale, string? Language)[] cases =
        [
            ("fr_CA.UTF-8", "French"), ("de_DE@euro", "German"), ("es_ES", "Spanish (Spain)"), ("es_MX", "Spanish (Latin America)"),
            ("zh_CN", "Chinese (Simplified)"), ("zh_HK.UTF-8", "Chinese (Traditional)"), ("kok_IN", null), ("C", null), ("", null),
        ];
        foreach (var (locale, language) in cases)
        {
            Translations.SystemLocale = locale;
            Assert.Equal(language, Translations.SystemLanguage);
        }
    });

    [Fact]
    public void ALabelFollowsTheLanguageAndFallsBackOnTheFirst() => Isolated.Run(() =>
    {
        var (english, french) = (Table("English"), Table("French"));
        (english["Test/Hello"], english["Test/Bye"], french["Test/Hello"]) = ("Hello", "Bye", "Bonjour");
        var label = new SceneObject("Label", new RectTransform()).Add(new Label { Term = "Test/Hello" });
        Assert.Equal("Hello", label.VisibleText);

        Translations.Language = "French";
        Assert.Equal("Bonjour", label.VisibleText);
        // A term missing from French comes from English, and one missing from both comes back as
        // the key itself.
        Assert.Equal(("Bye", "Test/Nothing"), (Translations.Get("Test/Bye"), Translations.Get("Test/Nothing")));

        // A name that matches no table leaves English selected.
        Translations.Language = "../project";
        Assert.Equal(("English", "Hello"), (Translations.Language, label.VisibleText));
    });

    /// <summary>
    /// The cast gives write access to the live table, so terms added here are the ones labels read.
    /// </summary>
    private static Dictionary<string, string> Table(string language) => (Dictionary<string, string>)Translations.TermsOf(language);
}
