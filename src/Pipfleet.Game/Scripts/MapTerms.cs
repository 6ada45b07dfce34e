/*
 * Pairs each text key of the map with a property that looks up its text. ScriptTerms holds the
 * keys as constants, and ScriptLocalization passes them to Loc.Get. Both outer classes are
 * partial, so other files add their own nested groups beside Map.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    /// <summary>
    /// Code that needs the key itself, not the text, takes it from here. A new entry needs a
    /// constant here and a property of the same name below.
    /// </summary>
    public static class Map
    {
        public const string Abyss = "Map/Abyss";
        public const string Beach = "Map/Beach";
        public const string Desert = "Map/Desert";
        public const string DistressSignal = "Map/DistressSignal";
        public const string Forest = "Map/Forest";
        public const string Green = "Map/Green";
        public const string Junkyard = "Map/Junkyard";
        public const string MainObjective = "Map/MainObjective";
        public const string OverworldMap = "Map/OverworldMap";
        public const string PowerSignal = "Map/PowerSignal";
        public const string ScanRequired = "Map/ScanRequired";
        public const string SunkenCity = "Map/SunkenCity";
        public const string Swamp = "Map/Swamp";
        public const string UnknownPosition = "Map/UnknownPosition";
    }
}

public static partial class ScriptLocalization
{
    /// <summary>
    /// Each read calls Loc.Get again, because these are computed properties and not stored strings.
    /// A caller that keeps the result keeps the text as it was at that moment.
    /// </summary>
    public static class Map
    {
        public static string Abyss => Loc.Get(ScriptTerms.Map.Abyss);
        public static string Beach => Loc.Get(ScriptTerms.Map.Beach);
        public static string Desert => Loc.Get(ScriptTerms.Map.Desert);
        public static string DistressSignal => Loc.Get(ScriptTerms.Map.DistressSignal);
        public static string Forest => Loc.Get(ScriptTerms.Map.Forest);
        public static string Green => Loc.Get(ScriptTerms.Map.Green);
        public static string Junkyard => Loc.Get(ScriptTerms.Map.Junkyard);
        public static string MainObjective => Loc.Get(ScriptTerms.Map.MainObjective);
        public static string OverworldMap => Loc.Get(ScriptTerms.Map.OverworldMap);
        public static string PowerSignal => Loc.Get(ScriptTerms.Map.PowerSignal);
        public static string ScanRequired => Loc.Get(ScriptTerms.Map.ScanRequired);
        public static string SunkenCity => Loc.Get(ScriptTerms.Map.SunkenCity);
        public static string Swamp => Loc.Get(ScriptTerms.Map.Swamp);
        public static string UnknownPosition => Loc.Get(ScriptTerms.Map.UnknownPosition);
    }
}
