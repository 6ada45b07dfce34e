/*
 * Pairs the text keys for game statistics with properties that look them up:
 * ScriptLocalization.GameStats.Playtime passes "GameStats/Playtime" to Loc.Get. Both outer classes
 * are partial and shared with the other term groups, so a new statistic needs a constant and a
 * property here.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    public static class GameStats
    {
        public const string CoconutDestroyed = "GameStats/CoconutDestroyed";
        public const string PlayerDeath = "GameStats/PlayerDeath";
        public const string Playtime = "GameStats/Playtime";
        public const string ScarabCaught = "GameStats/ScarabCaught";
    }
}

public static partial class ScriptLocalization
{
    public static class GameStats
    {
        public static string CoconutDestroyed => Loc.Get(ScriptTerms.GameStats.CoconutDestroyed);
        public static string PlayerDeath => Loc.Get(ScriptTerms.GameStats.PlayerDeath);
        public static string Playtime => Loc.Get(ScriptTerms.GameStats.Playtime);
        public static string ScarabCaught => Loc.Get(ScriptTerms.GameStats.ScarabCaught);
    }
}
