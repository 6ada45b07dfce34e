using System.Globalization;

namespace Pipfleet.Game;

/// <summary>
/// The game's one version, set in the build's properties. The title, the sign-in page, the crash report, the archives and
/// every save take it from here.
/// </summary>
public static class GameVersion
{
    private static readonly Version Built = typeof(GameVersion).Assembly.GetName().Version!;

    /// <summary>Major and minor, such as 1.1: what a save stores and the title shows.</summary>
    public static float Number { get; } = float.Parse($"{Built.Major}.{Built.Minor}", CultureInfo.InvariantCulture);

    /// <summary>The build within that version.</summary>
    public static int Build => Built.Build;

    /// <summary>Such as 1.1.0.</summary>
    public static string Full => Built.ToString(3);
}
