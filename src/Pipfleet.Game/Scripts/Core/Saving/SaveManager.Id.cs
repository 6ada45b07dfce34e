/*
 * Holds the string keys under which a slot file's records are stored and looked up. The values are
 * part of the file format: change one, and records saved under the old key are no longer found.
 */
namespace Pipfleet.Game;

public static partial class SaveManager
{
    /// <summary>The keys of a slot file.</summary>
    public static class Id
    {
        public const string AccessibilityChanged = "AccessibilityChanged";
        public const string Crystalized = "Crystalized";
        public const string CurrCheckpoint = "CurrCheckpoint";
        public const string CurrLocation = "CurrLocation";
        public const string Difficulty = "Difficulty";
        public const string DifficultyLowestChosen = "DifficultyLowestChosen";
        public const string DungeonKeys = "DungeonKeys";
        public const string DungeonBossKeys = "DungeonBossKeys";
        public const string Invincibility = "Invincibility";
        public const string InfiniteEnergy = "InfiniteEnergy";
        public const string GameSpeed = "GameSpeed";
        public const string GameStats = "GameStats";
        public const string Map = "Map";
        public const string MapCustomMarkers = "MapCustomMarkers";
        public const string Modules = "Modules";
        public const string CollectableFound = "CollectableFound";
        public const string Skills = "Skills";
        public const string StatsLevel = "StatsLevel";
        public const string StatsPoints = "StatsPoints";
        public const string UniqueKeys = "UniqueKeys";
        /// <summary>
        /// Decides how a file is judged. Inspect takes a file without it for Blank and one above
        /// the build's version for Newer, and ReplaceSlot refuses content that lacks it.
        /// </summary>
        public const string Version = "Version";
        public const string WorldState = "WorldState";
        public const string XpTotal = "XpTotal";
        /// <summary>
        /// The value starts with a small letter, unlike the constant's name, so nameof would give a
        /// different key.
        /// </summary>
        public const string JustToCreateSaveFile = "justToCreateSaveFile";

        // Names that the format keeps for itself; no slot holds them.
        public const string CrystalSuper = "CrystalSuper";
        public const string CollectableGiven = "CollectableGiven";
    }
}
