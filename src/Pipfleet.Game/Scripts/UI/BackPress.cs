namespace Pipfleet.Game;

/// <summary>One press of Escape or Cancel reaches every menu, but may open or close only one layer.</summary>
public static class BackPress
{
    private static int spentInFrame = -1;

    public static bool IsSpent => spentInFrame == Time.Frame;

    public static void Spend() => spentInFrame = Time.Frame;
}
