/*
 * Feeds TextCheck.Problems three small made-up languages, a list of used terms, some shown texts
 * and a font that lacks one rune, then compares the whole list of messages, order included.
 */
using System.Text;
using Pipfleet.Tools.Checks;

namespace Pipfleet.Game.Tests.Tools;

public class TextCheckTests
{
    [Fact]
    public void EveryLanguageMustSayEverythingWithTheSamePlaceholdersInLettersThatAFontHas()
    {
        // Blank is empty in English, so its absence from the other two is no problem, unlike Bye,
        // which French lacks.
        var english = Terms(("Hello", "Hello, {0}"), ("Go", "<color=#FFC24B>Go</color>"), ("Bye", "Bye"), ("Blank", ""));
        var french = Terms(("Hello", "Bonjour"), ("Go", "<color=#FFC24B>Va</color>"), ("Stale", "Ancien"));
        var japanese = Terms(("Hello", "{0}さん"), ("Go", "<color=#FFC24B>行け</color>"), ("Bye", "ᚠ"));

        // Gone is asked for twice but reported once, and Deutsch passes because its letters can be
        // drawn.
        var problems = TextCheck.Problems(
            [("English", english), ("French", french), ("Japanese", japanese)], used: ["Hello", "Gone", "Gone"],
            shown: ["Deutsch", "ᚠx"], drawable: character => character != new Rune('ᚠ'));

        Assert.Equal(
            [
                "content/text/English.yaml lacks Gone, which the game asks for",
                "content/text/French.yaml: Hello has no placeholders or tags where English has '{0}'",
                "content/text/French.yaml lacks Bye",
                "content/text/French.yaml has Stale, which English lacks",
                "content/text/Japanese.yaml: Bye: no installed font has 'ᚠ' (U+16A0)",
                "the text 'ᚠx': no installed font has 'ᚠ' (U+16A0)",
            ],
            problems);
    }

    private static Dictionary<string, string> Terms(params (string Term, string Text)[] terms) =>
        terms.ToDictionary(term => term.Term, term => term.Text);
}
