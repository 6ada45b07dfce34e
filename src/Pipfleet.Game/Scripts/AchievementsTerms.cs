/*
 * Gives the achievement texts two parallel faces: ScriptTerms holds the lookup keys as constants,
 * and ScriptLocalization has a property of the same name that passes the key to Loc.Get. Use the
 * constant where code needs the key itself, and the property where it needs the text to show. Each
 * achievement has a title and a description, so a new one takes two constants and two properties.
 * No state is kept here, and nothing has to be called first.
 */
namespace Pipfleet.Game;

/// <summary>The key of every fixed text, by group.</summary>
public static partial class ScriptTerms
{
    /// <summary>
    /// Each key is the group name, a slash and the constant's own name. The compiler doesn't check
    /// that the string matches the name, so a slip in the string builds without error and shows up
    /// only when the text is looked up. As constants, the keys are copied into the code that uses
    /// them, so another assembly keeps the old string until it is rebuilt.
    /// </summary>
    public static class Achievements
    {
        /// <summary>
        /// The pattern for the whole group: the title's key ends in AllArenaMedals, and its
        /// description's key is the same string with Description added.
        /// </summary>
        public const string AllArenaMedals = "Achievements/AllArenaMedals";
        public const string AllArenaMedalsDescription = "Achievements/AllArenaMedalsDescription";
        /// <summary>
        /// The numbered bosses and the named ones below have separate keys. Nothing here ties a
        /// number to a name, so one can't be worked out from the other.
        /// </summary>
        public const string BeatBoss1 = "Achievements/BeatBoss1";
        public const string BeatBoss1Description = "Achievements/BeatBoss1Description";
        public const string BeatBoss2 = "Achievements/BeatBoss2";
        public const string BeatBoss2Description = "Achievements/BeatBoss2Description";
        public const string BeatBoss3 = "Achievements/BeatBoss3";
        public const string BeatBoss3Description = "Achievements/BeatBoss3Description";
        public const string BeatBossBeach = "Achievements/BeatBossBeach";
        public const string BeatBossBeachDescription = "Achievements/BeatBossBeachDescription";
        /// <summary>
        /// Separate from BeatBossTrueLast below: each has its own title and description, and
        /// neither stands in for the other.
        /// </summary>
        public const string BeatBossFinal = "Achievements/BeatBossFinal";
        public const string BeatBossFinalDescription = "Achievements/BeatBossFinalDescription";
        public const string BeatBossSnaker = "Achievements/BeatBossSnaker";
        public const string BeatBossSnakerDescription = "Achievements/BeatBossSnakerDescription";
        public const string BeatBossTrueLast = "Achievements/BeatBossTrueLast";
        public const string BeatBossTrueLastDescription = "Achievements/BeatBossTrueLastDescription";
        /// <summary>
        /// About the arena, and apart from AllArenaMedals, which has its own pair of texts.
        /// </summary>
        public const string CompleteArena = "Achievements/CompleteArena";
        public const string CompleteArenaDescription = "Achievements/CompleteArenaDescription";
        /// <summary>
        /// The three difficulties stand in alphabetical order, Easy, Hard, Normal, as the list does
        /// throughout. Don't read the order of difficulty from their positions.
        /// </summary>
        public const string CompleteGameEasy = "Achievements/CompleteGameEasy";
        public const string CompleteGameEasyDescription = "Achievements/CompleteGameEasyDescription";
        public const string CompleteGameHard = "Achievements/CompleteGameHard";
        public const string CompleteGameHardDescription = "Achievements/CompleteGameHardDescription";
        public const string CompleteGameNormal = "Achievements/CompleteGameNormal";
        public const string CompleteGameNormalDescription = "Achievements/CompleteGameNormalDescription";
        public const string DestroyBigEnemies = "Achievements/DestroyBigEnemies";
        public const string DestroyBigEnemiesDescription = "Achievements/DestroyBigEnemiesDescription";
        public const string DestroyCoconuts = "Achievements/DestroyCoconuts";
        public const string DestroyCoconutsDescription = "Achievements/DestroyCoconutsDescription";
        public const string DestroyHouseJars = "Achievements/DestroyHouseJars";
        public const string DestroyHouseJarsDescription = "Achievements/DestroyHouseJarsDescription";
        public const string DowngradeOnce = "Achievements/DowngradeOnce";
        public const string DowngradeOnceDescription = "Achievements/DowngradeOnceDescription";
        /// <summary>
        /// The number is part of the key. Changing the floor in the displayed text doesn't call for
        /// a new key, while changing it here asks for a different entry.
        /// </summary>
        public const string FallFrom5thFloor = "Achievements/FallFrom5thFloor";
        public const string FallFrom5thFloorDescription = "Achievements/FallFrom5thFloorDescription";
        public const string FallInWater = "Achievements/FallInWater";
        public const string FallInWaterDescription = "Achievements/FallInWaterDescription";
        /// <summary>
        /// The count is part of the name, as a digit. FindAllScarabs below is a separate entry, so
        /// the text for three scarabs can change without touching the one for all of them.
        /// </summary>
        public const string Find3Scarab = "Achievements/Find3Scarab";
        public const string Find3ScarabDescription = "Achievements/Find3ScarabDescription";
        public const string FindAllModules = "Achievements/FindAllModules";
        public const string FindAllModulesDescription = "Achievements/FindAllModulesDescription";
        public const string FindAllScarabs = "Achievements/FindAllScarabs";
        public const string FindAllScarabsDescription = "Achievements/FindAllScarabsDescription";
        /// <summary>
        /// Long as it is, the key follows the same rule as the others, with no shortened form to
        /// remember.
        /// </summary>
        public const string FindEnergyMaxInDoubleSecret = "Achievements/FindEnergyMaxInDoubleSecret";
        public const string FindEnergyMaxInDoubleSecretDescription = "Achievements/FindEnergyMaxInDoubleSecretDescription";
        public const string FindModuleRage = "Achievements/FindModuleRage";
        public const string FindModuleRageDescription = "Achievements/FindModuleRageDescription";
        public const string FreeAllNpc = "Achievements/FreeAllNpc";
        public const string FreeAllNpcDescription = "Achievements/FreeAllNpcDescription";
        public const string ListenBard = "Achievements/ListenBard";
        public const string ListenBardDescription = "Achievements/ListenBardDescription";
        public const string MeetPrimordialScarab = "Achievements/MeetPrimordialScarab";
        public const string MeetPrimordialScarabDescription = "Achievements/MeetPrimordialScarabDescription";
        public const string ReadAllLore = "Achievements/ReadAllLore";
        public const string ReadAllLoreDescription = "Achievements/ReadAllLoreDescription";
        /// <summary>
        /// The spelling with a double l is in the constant's name and in the key string. Renaming
        /// the constant is checked by the compiler, but the string is what Loc.Get receives, so it
        /// has to keep matching the stored entry.
        /// </summary>
        public const string ReuniteFamilly = "Achievements/ReuniteFamilly";
        public const string ReuniteFamillyDescription = "Achievements/ReuniteFamillyDescription";
        public const string TheEnd = "Achievements/TheEnd";
        public const string TheEndDescription = "Achievements/TheEndDescription";
        public const string UseGun = "Achievements/UseGun";
        public const string UseGunDescription = "Achievements/UseGunDescription";
        public const string WakeUpTree = "Achievements/WakeUpTree";
        public const string WakeUpTreeDescription = "Achievements/WakeUpTreeDescription";
        public const string WakeUpTurtle = "Achievements/WakeUpTurtle";
        public const string WakeUpTurtleDescription = "Achievements/WakeUpTurtleDescription";
        /// <summary>
        /// WinRace and WinAllRaces differ by one word in the key, so check which is meant: they
        /// lead to separate texts.
        /// </summary>
        public const string WinAllRaces = "Achievements/WinAllRaces";
        public const string WinAllRacesDescription = "Achievements/WinAllRacesDescription";
        public const string WinRace = "Achievements/WinRace";
        public const string WinRaceDescription = "Achievements/WinRaceDescription";
    }
}

/// <summary>Every fixed text in the current language, by group.</summary>
public static partial class ScriptLocalization
{
    /// <summary>
    /// Every property calls Loc.Get anew on each read and keeps no copy, so a caller that stores
    /// the result holds on to that string, whatever a later call would return. The keys are written
    /// out from ScriptTerms because a bare name, or one starting at Achievements, would bind to the
    /// property in this class and make it call itself without end.
    /// </summary>
    public static class Achievements
    {
        /// <summary>
        /// Reading this passes the string Achievements/AllArenaMedals to Loc.Get and returns its
        /// answer unchanged.
        /// </summary>
        public static string AllArenaMedals => Loc.Get(ScriptTerms.Achievements.AllArenaMedals);
        public static string AllArenaMedalsDescription => Loc.Get(ScriptTerms.Achievements.AllArenaMedalsDescription);
        /// <summary>
        /// The properties follow the order of the constants, which makes a missing one easy to spot
        /// when the two lists are compared.
        /// </summary>
        public static string BeatBoss1 => Loc.Get(ScriptTerms.Achievements.BeatBoss1);
        public static string BeatBoss1Description => Loc.Get(ScriptTerms.Achievements.BeatBoss1Description);
        public static string BeatBoss2 => Loc.Get(ScriptTerms.Achievements.BeatBoss2);
        public static string BeatBoss2Description => Loc.Get(ScriptTerms.Achievements.BeatBoss2Description);
        public static string BeatBoss3 => Loc.Get(ScriptTerms.Achievements.BeatBoss3);
        public static string BeatBoss3Description => Loc.Get(ScriptTerms.Achievements.BeatBoss3Description);
        public static string BeatBossBeach => Loc.Get(ScriptTerms.Achievements.BeatBossBeach);
        public static string BeatBossBeachDescription => Loc.Get(ScriptTerms.Achievements.BeatBossBeachDescription);
        public static string BeatBossFinal => Loc.Get(ScriptTerms.Achievements.BeatBossFinal);
        public static string BeatBossFinalDescription => Loc.Get(ScriptTerms.Achievements.BeatBossFinalDescription);
        public static string BeatBossSnaker => Loc.Get(ScriptTerms.Achievements.BeatBossSnaker);
        public static string BeatBossSnakerDescription => Loc.Get(ScriptTerms.Achievements.BeatBossSnakerDescription);
        public static string BeatBossTrueLast => Loc.Get(ScriptTerms.Achievements.BeatBossTrueLast);
        public static string BeatBossTrueLastDescription => Loc.Get(ScriptTerms.Achievements.BeatBossTrueLastDescription);
        public static string CompleteArena => Loc.Get(ScriptTerms.Achievements.CompleteArena);
        public static string CompleteArenaDescription => Loc.Get(ScriptTerms.Achievements.CompleteArenaDescription);
        /// <summary>
        /// Picking the text for a difficulty is left to the caller, since these are separate
        /// properties and not one that takes the difficulty.
        /// </summary>
        public static string CompleteGameEasy => Loc.Get(ScriptTerms.Achievements.CompleteGameEasy);
        public static string CompleteGameEasyDescription => Loc.Get(ScriptTerms.Achievements.CompleteGameEasyDescription);
        public static string CompleteGameHard => Loc.Get(ScriptTerms.Achievements.CompleteGameHard);
        public static string CompleteGameHardDescription => Loc.Get(ScriptTerms.Achievements.CompleteGameHardDescription);
        public static string CompleteGameNormal => Loc.Get(ScriptTerms.Achievements.CompleteGameNormal);
        public static string CompleteGameNormalDescription => Loc.Get(ScriptTerms.Achievements.CompleteGameNormalDescription);
        public static string DestroyBigEnemies => Loc.Get(ScriptTerms.Achievements.DestroyBigEnemies);
        public static string DestroyBigEnemiesDescription => Loc.Get(ScriptTerms.Achievements.DestroyBigEnemiesDescription);
        public static string DestroyCoconuts => Loc.Get(ScriptTerms.Achievements.DestroyCoconuts);
        public static string DestroyCoconutsDescription => Loc.Get(ScriptTerms.Achievements.DestroyCoconutsDescription);
        public static string DestroyHouseJars => Loc.Get(ScriptTerms.Achievements.DestroyHouseJars);
        public static string DestroyHouseJarsDescription => Loc.Get(ScriptTerms.Achievements.DestroyHouseJarsDescription);
        public static string DowngradeOnce => Loc.Get(ScriptTerms.Achievements.DowngradeOnce);
        public static string DowngradeOnceDescription => Loc.Get(ScriptTerms.Achievements.DowngradeOnceDescription);
        public static string FallFrom5thFloor => Loc.Get(ScriptTerms.Achievements.FallFrom5thFloor);
        public static string FallFrom5thFloorDescription => Loc.Get(ScriptTerms.Achievements.FallFrom5thFloorDescription);
        public static string FallInWater => Loc.Get(ScriptTerms.Achievements.FallInWater);
        public static string FallInWaterDescription => Loc.Get(ScriptTerms.Achievements.FallInWaterDescription);
        /// <summary>
        /// Returns the text as looked up. The 3 in the name isn't passed on as a value to fill in.
        /// </summary>
        public static string Find3Scarab => Loc.Get(ScriptTerms.Achievements.Find3Scarab);
        public static string Find3ScarabDescription => Loc.Get(ScriptTerms.Achievements.Find3ScarabDescription);
        public static string FindAllModules => Loc.Get(ScriptTerms.Achievements.FindAllModules);
        public static string FindAllModulesDescription => Loc.Get(ScriptTerms.Achievements.FindAllModulesDescription);
        public static string FindAllScarabs => Loc.Get(ScriptTerms.Achievements.FindAllScarabs);
        public static string FindAllScarabsDescription => Loc.Get(ScriptTerms.Achievements.FindAllScarabsDescription);
        /// <summary>
        /// Title and description are looked up independently, so reading one doesn't fetch the
        /// other.
        /// </summary>
        public static string FindEnergyMaxInDoubleSecret => Loc.Get(ScriptTerms.Achievements.FindEnergyMaxInDoubleSecret);
        public static string FindEnergyMaxInDoubleSecretDescription =>
            Loc.Get(ScriptTerms.Achievements.FindEnergyMaxInDoubleSecretDescription);
        public static string FindModuleRage => Loc.Get(ScriptTerms.Achievements.FindModuleRage);
        public static string FindModuleRageDescription => Loc.Get(ScriptTerms.Achievements.FindModuleRageDescription);
        public static string FreeAllNpc => Loc.Get(ScriptTerms.Achievements.FreeAllNpc);
        public static string FreeAllNpcDescription => Loc.Get(ScriptTerms.Achievements.FreeAllNpcDescription);
        public static string ListenBard => Loc.Get(ScriptTerms.Achievements.ListenBard);
        public static string ListenBardDescription => Loc.Get(ScriptTerms.Achievements.ListenBardDescription);
        public static string MeetPrimordialScarab => Loc.Get(ScriptTerms.Achievements.MeetPrimordialScarab);
        public static string MeetPrimordialScarabDescription =>
            Loc.Get(ScriptTerms.Achievements.MeetPrimordialScarabDescription);
        public static string ReadAllLore => Loc.Get(ScriptTerms.Achievements.ReadAllLore);
        public static string ReadAllLoreDescription => Loc.Get(ScriptTerms.Achievements.ReadAllLoreDescription);
        /// <summary>
        /// Naming the constant, not repeating the string, keeps the unusual spelling of the key in
        /// a single place; a mismatch between property and constant fails to compile.
        /// </summary>
        public static string ReuniteFamilly => Loc.Get(ScriptTerms.Achievements.ReuniteFamilly);
        public static string ReuniteFamillyDescription => Loc.Get(ScriptTerms.Achievements.ReuniteFamillyDescription);
        public static string TheEnd => Loc.Get(ScriptTerms.Achievements.TheEnd);
        public static string TheEndDescription => Loc.Get(ScriptTerms.Achievements.TheEndDescription);
        public static string UseGun => Loc.Get(ScriptTerms.Achievements.UseGun);
        public static string UseGunDescription => Loc.Get(ScriptTerms.Achievements.UseGunDescription);
        public static string WakeUpTree => Loc.Get(ScriptTerms.Achievements.WakeUpTree);
        public static string WakeUpTreeDescription => Loc.Get(ScriptTerms.Achievements.WakeUpTreeDescription);
        public static string WakeUpTurtle => Loc.Get(ScriptTerms.Achievements.WakeUpTurtle);
        public static string WakeUpTurtleDescription => Loc.Get(ScriptTerms.Achievements.WakeUpTurtleDescription);
        public static string WinAllRaces => Loc.Get(ScriptTerms.Achievements.WinAllRaces);
        public static string WinAllRacesDescription => Loc.Get(ScriptTerms.Achievements.WinAllRacesDescription);
        /// <summary>
        /// A property can't be used where the language wants a constant, such as a case label or an
        /// attribute argument; ScriptTerms.Achievements.WinRace can.
        /// </summary>
        public static string WinRace => Loc.Get(ScriptTerms.Achievements.WinRace);
        public static string WinRaceDescription => Loc.Get(ScriptTerms.Achievements.WinRaceDescription);
    }
}
