/*
 * Gives the menus their texts in two layers: constants in ScriptTerms name the keys, and
 * properties in ScriptLocalization hand those keys to Loc.Get. The nested classes match one to one
 * across the layers, so a caller picks the same group and member name whether it wants the key or
 * the text. No state is kept here, and nothing has to be called first within these classes. Adding
 * an entry means touching both layers, since neither is derived from the other.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    /// <summary>
    /// The class name mirrors the key path: Menu_Button stands for Menu/Button, because a C# name
    /// cannot contain a slash. The nested classes are not partial, so a second Menu_Button under
    /// ScriptTerms in another file would not compile; new button keys belong in this one.
    /// </summary>
    public static class Menu_Button
    {
        /// <summary>
        /// Being constants, the keys can serve where the language demands a compile-time value,
        /// such as an attribute argument or a case label. The value is also copied into the code
        /// that uses it, so another assembly must be rebuilt to see a changed key.
        /// </summary>
        public const string Back = "Menu/Button/Back";
        public const string CustomizeControls = "Menu/Button/CustomizeControls";
        public const string Feedback = "Menu/Button/Feedback";
        public const string MainMenu = "Menu/Button/MainMenu";
        public const string Newsletter = "Menu/Button/Newsletter";
        /// <summary>
        /// No and Yes are keys for labels, not truth values; the choice a player makes has to be
        /// carried by other means.
        /// </summary>
        public const string No = "Menu/Button/No";
        public const string Ok = "Menu/Button/Ok";
        public const string Options = "Menu/Button/Options";
        public const string Pause = "Menu/Button/Pause";
        public const string Play = "Menu/Button/Play";
        public const string Quit = "Menu/Button/Quit";
        public const string Resume = "Menu/Button/Resume";
        public const string SaveAndQuit = "Menu/Button/SaveAndQuit";
        public const string Wishlist = "Menu/Button/Wishlist";
        public const string Yes = "Menu/Button/Yes";
    }

    /// <summary>
    /// These keys share the path Menu/Info. The path is written out in full in each constant, so
    /// moving the group to another path means editing each string, not just the class name.
    /// </summary>
    public static class Menu_Info
    {
        public const string AccessibilityDisclaimer = "Menu/Info/AccessibilityDisclaimer";
        /// <summary>
        /// The one key in these menu groups whose last part differs from its constant's name: the
        /// key has spaces, the name has underscores. Building the key from nameof would therefore
        /// give a different string here.
        /// </summary>
        public const string Can_be_changed_at_any_time = "Menu/Info/Can be changed at any time";
        public const string DeleteSaveFile = "Menu/Info/DeleteSaveFile";
        public const string DisableAchievementWarning = "Menu/Info/DisableAchievementWarning";
        public const string GamepadRecommended = "Menu/Info/GamepadRecommended";
        public const string Loading = "Menu/Info/Loading";
        public const string PreloaderMain = "Menu/Info/PreloaderMain";
        public const string PreloaderSlot = "Menu/Info/PreloaderSlot";
        public const string ProgressAutoSave = "Menu/Info/ProgressAutoSave";
        public const string SaveSlotEmpty = "Menu/Info/SaveSlotEmpty";
        /// <summary>
        /// The spelling inside the string is part of the key. Renaming the constant is a matter for
        /// the compiler, but changing the string asks Loc.Get for a different key.
        /// </summary>
        public const string SelectControleMode = "Menu/Info/SelectControleMode";
        public const string SelectDifficulty = "Menu/Info/SelectDifficulty";
        public const string SelectLanguage = "Menu/Info/SelectLanguage";
        public const string SelectYourController = "Menu/Info/SelectYourController";
        public const string SettingsLocked = "Menu/Info/SettingsLocked";
        public const string StartNewGame = "Menu/Info/StartNewGame";
    }

    /// <summary>
    /// Names and explanations of the settings lie side by side in this group. Where a setting has
    /// an explanation, its key is the name's key with a suffix, but nothing in the code builds one
    /// from the other; each is a constant of its own.
    /// </summary>
    public static class Menu_Options
    {
        public const string BorderlessWindow = "Menu/Options/BorderlessWindow";
        public const string ControlMode = "Menu/Options/ControlMode";
        /// <summary>
        /// Each of the three control modes has a pair of keys, the plain one and one ending in
        /// Desc. ControlMode above has no such partner, so a lookup that adds Desc to it would find
        /// no constant here.
        /// </summary>
        public const string ControlModeAimAssist = "Menu/Options/ControlModeAimAssist";
        public const string ControlModeAimAssistDesc = "Menu/Options/ControlModeAimAssistDesc";
        public const string ControlModeAutoFire = "Menu/Options/ControlModeAutoFire";
        public const string ControlModeAutoFireDesc = "Menu/Options/ControlModeAutoFireDesc";
        public const string ControlModeManual = "Menu/Options/ControlModeManual";
        public const string ControlModeManualDesc = "Menu/Options/ControlModeManualDesc";
        public const string CursorSize = "Menu/Options/CursorSize";
        /// <summary>
        /// Each difficulty has three keys: the plain one, Desc and Info. Three difficulties make 3
        /// × 3 = 9 constants, and a further one would need three more here and three matching
        /// properties below.
        /// </summary>
        public const string DifficultyExplorer = "Menu/Options/DifficultyExplorer";
        public const string DifficultyExplorerDesc = "Menu/Options/DifficultyExplorerDesc";
        public const string DifficultyExplorerInfo = "Menu/Options/DifficultyExplorerInfo";
        public const string DifficultyOriginal = "Menu/Options/DifficultyOriginal";
        public const string DifficultyOriginalDesc = "Menu/Options/DifficultyOriginalDesc";
        public const string DifficultyOriginalInfo = "Menu/Options/DifficultyOriginalInfo";
        public const string DifficultyVeteran = "Menu/Options/DifficultyVeteran";
        public const string DifficultyVeteranDesc = "Menu/Options/DifficultyVeteranDesc";
        public const string DifficultyVeteranInfo = "Menu/Options/DifficultyVeteranInfo";
        public const string EnemyFlashing = "Menu/Options/EnemyFlashing";
        public const string FPSLimit = "Menu/Options/FPSLimit";
        public const string Fullscreen = "Menu/Options/Fullscreen";
        public const string GameSpeed = "Menu/Options/GameSpeed";
        public const string GamepadRumble = "Menu/Options/GamepadRumble";
        public const string HideMapMarker = "Menu/Options/HideMapMarker";
        public const string InfiniteEnergy = "Menu/Options/InfiniteEnergy";
        public const string Invincibility = "Menu/Options/Invincibility";
        public const string KeyboardDisplay = "Menu/Options/KeyboardDisplay";
        public const string Languages = "Menu/Options/Languages";
        public const string LensDistorsion = "Menu/Options/LensDistorsion";
        public const string LockCursor = "Menu/Options/LockCursor";
        public const string MainVolume = "Menu/Options/MainVolume";
        public const string Music = "Menu/Options/Music";
        public const string RemoveOneShotBullet = "Menu/Options/RemoveOneShotBullet";
        public const string ResetToDefault = "Menu/Options/ResetToDefault";
        public const string ScreenFlash = "Menu/Options/ScreenFlash";
        public const string ScreenResolution = "Menu/Options/ScreenResolution";
        public const string ScreenShake = "Menu/Options/ScreenShake";
        public const string Sounds = "Menu/Options/Sounds";
        public const string Vsync = "Menu/Options/Vsync";
    }

    /// <summary>
    /// The path here is Menu/OptionsGroup, a sibling of Menu/Options and not a level beneath it.
    /// Which setting belongs to which group is not recorded by these keys.
    /// </summary>
    public static class Menu_OptionsGroup
    {
        public const string Accessibility = "Menu/OptionsGroup/Accessibility";
        public const string Audio = "Menu/OptionsGroup/Audio";
        public const string Controls = "Menu/OptionsGroup/Controls";
        public const string Difficulty = "Menu/OptionsGroup/Difficulty";
        public const string General = "Menu/OptionsGroup/General";
        public const string Graphics = "Menu/OptionsGroup/Graphics";
    }
}

public static partial class ScriptLocalization
{
    /// <summary>
    /// The prefix ScriptTerms in each property is essential. Inside ScriptLocalization the bare
    /// name Menu_Button means this very class, so Menu_Button.Back would read the property itself
    /// and recurse without end instead of fetching the key.
    /// </summary>
    public static class Menu_Button
    {
        /// <summary>
        /// Traced through: reading Back takes the constant "Menu/Button/Back" and returns what
        /// Loc.Get gives for it. The arrow makes this happen at each read; an initialiser with an
        /// equals sign would look the text up once and keep it.
        /// </summary>
        public static string Back => Loc.Get(ScriptTerms.Menu_Button.Back);
        public static string CustomizeControls => Loc.Get(ScriptTerms.Menu_Button.CustomizeControls);
        public static string Feedback => Loc.Get(ScriptTerms.Menu_Button.Feedback);
        public static string MainMenu => Loc.Get(ScriptTerms.Menu_Button.MainMenu);
        public static string Newsletter => Loc.Get(ScriptTerms.Menu_Button.Newsletter);
        public static string No => Loc.Get(ScriptTerms.Menu_Button.No);
        public static string Ok => Loc.Get(ScriptTerms.Menu_Button.Ok);
        public static string Options => Loc.Get(ScriptTerms.Menu_Button.Options);
        public static string Pause => Loc.Get(ScriptTerms.Menu_Button.Pause);
        public static string Play => Loc.Get(ScriptTerms.Menu_Button.Play);
        public static string Quit => Loc.Get(ScriptTerms.Menu_Button.Quit);
        public static string Resume => Loc.Get(ScriptTerms.Menu_Button.Resume);
        public static string SaveAndQuit => Loc.Get(ScriptTerms.Menu_Button.SaveAndQuit);
        public static string Wishlist => Loc.Get(ScriptTerms.Menu_Button.Wishlist);
        public static string Yes => Loc.Get(ScriptTerms.Menu_Button.Yes);
    }

    /// <summary>
    /// The compiler checks that each constant exists, not that it is the right one. A property
    /// wired to its neighbour's key would still build and show the wrong text, so compare both
    /// names when adding a line.
    /// </summary>
    public static class Menu_Info
    {
        public static string AccessibilityDisclaimer => Loc.Get(ScriptTerms.Menu_Info.AccessibilityDisclaimer);
        /// <summary>
        /// Callers use the name with underscores; the constant supplies the key with spaces.
        /// </summary>
        public static string Can_be_changed_at_any_time => Loc.Get(ScriptTerms.Menu_Info.Can_be_changed_at_any_time);
        public static string DeleteSaveFile => Loc.Get(ScriptTerms.Menu_Info.DeleteSaveFile);
        public static string DisableAchievementWarning => Loc.Get(ScriptTerms.Menu_Info.DisableAchievementWarning);
        public static string GamepadRecommended => Loc.Get(ScriptTerms.Menu_Info.GamepadRecommended);
        public static string Loading => Loc.Get(ScriptTerms.Menu_Info.Loading);
        public static string PreloaderMain => Loc.Get(ScriptTerms.Menu_Info.PreloaderMain);
        public static string PreloaderSlot => Loc.Get(ScriptTerms.Menu_Info.PreloaderSlot);
        public static string ProgressAutoSave => Loc.Get(ScriptTerms.Menu_Info.ProgressAutoSave);
        public static string SaveSlotEmpty => Loc.Get(ScriptTerms.Menu_Info.SaveSlotEmpty);
        public static string SelectControleMode => Loc.Get(ScriptTerms.Menu_Info.SelectControleMode);
        public static string SelectDifficulty => Loc.Get(ScriptTerms.Menu_Info.SelectDifficulty);
        public static string SelectLanguage => Loc.Get(ScriptTerms.Menu_Info.SelectLanguage);
        public static string SelectYourController => Loc.Get(ScriptTerms.Menu_Info.SelectYourController);
        public static string SettingsLocked => Loc.Get(ScriptTerms.Menu_Info.SettingsLocked);
        public static string StartNewGame => Loc.Get(ScriptTerms.Menu_Info.StartNewGame);
    }

    /// <summary>
    /// The order of the properties follows that of the constants, which makes a missing entry easy
    /// to spot. The order has no effect on the lookup, which goes by key alone.
    /// </summary>
    public static class Menu_Options
    {
        public static string BorderlessWindow => Loc.Get(ScriptTerms.Menu_Options.BorderlessWindow);
        public static string ControlMode => Loc.Get(ScriptTerms.Menu_Options.ControlMode);
        public static string ControlModeAimAssist => Loc.Get(ScriptTerms.Menu_Options.ControlModeAimAssist);
        public static string ControlModeAimAssistDesc => Loc.Get(ScriptTerms.Menu_Options.ControlModeAimAssistDesc);
        public static string ControlModeAutoFire => Loc.Get(ScriptTerms.Menu_Options.ControlModeAutoFire);
        public static string ControlModeAutoFireDesc => Loc.Get(ScriptTerms.Menu_Options.ControlModeAutoFireDesc);
        public static string ControlModeManual => Loc.Get(ScriptTerms.Menu_Options.ControlModeManual);
        public static string ControlModeManualDesc => Loc.Get(ScriptTerms.Menu_Options.ControlModeManualDesc);
        public static string CursorSize => Loc.Get(ScriptTerms.Menu_Options.CursorSize);
        /// <summary>
        /// The three texts of a difficulty are fetched separately, so code that shows a chosen
        /// difficulty must select the matching member for each of them.
        /// </summary>
        public static string DifficultyExplorer => Loc.Get(ScriptTerms.Menu_Options.DifficultyExplorer);
        public static string DifficultyExplorerDesc => Loc.Get(ScriptTerms.Menu_Options.DifficultyExplorerDesc);
        public static string DifficultyExplorerInfo => Loc.Get(ScriptTerms.Menu_Options.DifficultyExplorerInfo);
        public static string DifficultyOriginal => Loc.Get(ScriptTerms.Menu_Options.DifficultyOriginal);
        public static string DifficultyOriginalDesc => Loc.Get(ScriptTerms.Menu_Options.DifficultyOriginalDesc);
        public static string DifficultyOriginalInfo => Loc.Get(ScriptTerms.Menu_Options.DifficultyOriginalInfo);
        public static string DifficultyVeteran => Loc.Get(ScriptTerms.Menu_Options.DifficultyVeteran);
        public static string DifficultyVeteranDesc => Loc.Get(ScriptTerms.Menu_Options.DifficultyVeteranDesc);
        public static string DifficultyVeteranInfo => Loc.Get(ScriptTerms.Menu_Options.DifficultyVeteranInfo);
        public static string EnemyFlashing => Loc.Get(ScriptTerms.Menu_Options.EnemyFlashing);
        public static string FPSLimit => Loc.Get(ScriptTerms.Menu_Options.FPSLimit);
        public static string Fullscreen => Loc.Get(ScriptTerms.Menu_Options.Fullscreen);
        public static string GameSpeed => Loc.Get(ScriptTerms.Menu_Options.GameSpeed);
        public static string GamepadRumble => Loc.Get(ScriptTerms.Menu_Options.GamepadRumble);
        public static string HideMapMarker => Loc.Get(ScriptTerms.Menu_Options.HideMapMarker);
        public static string InfiniteEnergy => Loc.Get(ScriptTerms.Menu_Options.InfiniteEnergy);
        public static string Invincibility => Loc.Get(ScriptTerms.Menu_Options.Invincibility);
        public static string KeyboardDisplay => Loc.Get(ScriptTerms.Menu_Options.KeyboardDisplay);
        public static string Languages => Loc.Get(ScriptTerms.Menu_Options.Languages);
        public static string LensDistorsion => Loc.Get(ScriptTerms.Menu_Options.LensDistorsion);
        public static string LockCursor => Loc.Get(ScriptTerms.Menu_Options.LockCursor);
        public static string MainVolume => Loc.Get(ScriptTerms.Menu_Options.MainVolume);
        /// <summary>
        /// Within this class the bare name Music means this string, not the type of that name that
        /// plays music elsewhere in the game.
        /// </summary>
        public static string Music => Loc.Get(ScriptTerms.Menu_Options.Music);
        public static string RemoveOneShotBullet => Loc.Get(ScriptTerms.Menu_Options.RemoveOneShotBullet);
        public static string ResetToDefault => Loc.Get(ScriptTerms.Menu_Options.ResetToDefault);
        public static string ScreenFlash => Loc.Get(ScriptTerms.Menu_Options.ScreenFlash);
        public static string ScreenResolution => Loc.Get(ScriptTerms.Menu_Options.ScreenResolution);
        public static string ScreenShake => Loc.Get(ScriptTerms.Menu_Options.ScreenShake);
        public static string Sounds => Loc.Get(ScriptTerms.Menu_Options.Sounds);
        public static string Vsync => Loc.Get(ScriptTerms.Menu_Options.Vsync);
    }

    /// <summary>
    /// Removing a group takes both sides: a property left here without its constant stops the
    /// build, whereas a constant left without its property goes unnoticed by the compiler.
    /// </summary>
    public static class Menu_OptionsGroup
    {
        public static string Accessibility => Loc.Get(ScriptTerms.Menu_OptionsGroup.Accessibility);
        public static string Audio => Loc.Get(ScriptTerms.Menu_OptionsGroup.Audio);
        public static string Controls => Loc.Get(ScriptTerms.Menu_OptionsGroup.Controls);
        public static string Difficulty => Loc.Get(ScriptTerms.Menu_OptionsGroup.Difficulty);
        public static string General => Loc.Get(ScriptTerms.Menu_OptionsGroup.General);
        public static string Graphics => Loc.Get(ScriptTerms.Menu_OptionsGroup.Graphics);
    }
}
