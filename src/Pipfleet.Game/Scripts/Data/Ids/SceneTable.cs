/*
 * Holds the exact names of the scenes and sorts them into those the ship can be in and the rest.
 * FxData.GetShadowColor looks for "Dungeon" inside a scene's name, so renaming a scene can also
 * change its shadow colour.
 */
namespace Pipfleet.Game;

/// <summary>The names of the game's scenes.</summary>
public static class SceneTable
{
    /// <summary>
    /// This string has a space after the dash, unlike the two below it.
    /// </summary>
    public const string _Splash = "- Splash";
    public const string Main = "-Main";
    public const string GlobalObjects = "-GlobalObjects";
    public const string Overworld = "Overworld";
    public const string Cave = "Cave";
    public const string CaveExtra = "CaveExtra";
    public const string CaveArena = "CaveArena";
    public const string Tower = "Tower";
    public const string Dungeon1 = "Dungeon1";
    public const string Dungeon2 = "Dungeon2";
    public const string Dungeon3 = "Dungeon3";
    public const string Dungeon4 = "Dungeon4";
    public const string Dungeon5 = "Dungeon5";
    public const string Temple1 = "Temple1";
    public const string Temple2 = "Temple2";
    public const string Temple3 = "Temple3";
    public const string Snow = "Snow";

    /// <summary>The scenes that the ship can be in.</summary>
    public static readonly IReadOnlyList<string> Locations =
    [
        Overworld, Cave, CaveExtra, CaveArena, Tower, Dungeon1, Dungeon2, Dungeon3, Dungeon4, Dungeon5, Temple1, Temple2,
        Temple3, Snow,
    ];

    /// <summary>
    /// Must stay below Locations: static fields are initialised in textual order, and spreading a
    /// list that is still null would throw. It holds the three scenes named here, then the 14
    /// locations.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [_Splash, Main, GlobalObjects, .. Locations];
}
