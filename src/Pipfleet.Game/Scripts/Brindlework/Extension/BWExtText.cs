/*
 * Puts a label's text in capitals by invariant rules, whatever the device's language.
 */
namespace Pipfleet.Game;

public static class BWExtText
{
    public static void ToUpper(this Label t) => t.Text = t.Text.ToUpperInvariant();
}
