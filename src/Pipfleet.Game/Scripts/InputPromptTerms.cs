/*
 * Gives the input prompt texts compile-time names in two parallel halves. ScriptTerms.InputPrompt
 * holds the keys as constants, and ScriptLocalization.InputPrompt has a property of the same name
 * for each key, which hands it to Loc.Get. Code that needs the key itself, to store or pass on,
 * takes the constant; code that needs the text reads the property. The two halves are tied only by
 * the names used in each property, so an entry is added, renamed or removed in both.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    /// <summary>
    /// Each key is the group name, a slash and the constant's own name, so Dash is
    /// "InputPrompt/Dash". The compiler does not check that pattern: a misspelt string still builds
    /// and simply asks Loc.Get for another key.
    /// </summary>
    public static class InputPrompt
    {
        /// <summary>
        /// Being constants, the keys can serve as attribute arguments and case labels. Their values
        /// are copied into code that uses them, so another assembly built against them must be
        /// rebuilt after a change.
        /// </summary>
        public const string Actions = "InputPrompt/Actions";
        public const string Awaken = "InputPrompt/Awaken";
        public const string Boost = "InputPrompt/Boost";
        public const string Cancel = "InputPrompt/Cancel";
        public const string Continue = "InputPrompt/Continue";
        public const string Dash = "InputPrompt/Dash";
        public const string Decrypt = "InputPrompt/Decrypt";
        public const string DeleteSave = "InputPrompt/DeleteSave";
        public const string Down = "InputPrompt/Down";
        public const string Downgrade = "InputPrompt/Downgrade";
        public const string Gamepad = "InputPrompt/Gamepad";
        public const string Heal = "InputPrompt/Heal";
        public const string Hover = "InputPrompt/Hover";
        public const string Interact = "InputPrompt/Interact";
        public const string Inventory = "InputPrompt/Inventory";
        public const string KeyboardMouse = "InputPrompt/KeyboardMouse";
        public const string Left = "InputPrompt/Left";
        public const string Map = "InputPrompt/Map";
        public const string MapMove = "InputPrompt/MapMove";
        /// <summary>
        /// MapZoom, MapZoomIn and MapZoomOut are three separate keys; none is built from another,
        /// so changing one leaves the other two alone.
        /// </summary>
        public const string MapZoom = "InputPrompt/MapZoom";
        public const string MapZoomIn = "InputPrompt/MapZoomIn";
        public const string MapZoomOut = "InputPrompt/MapZoomOut";
        public const string Move = "InputPrompt/Move";
        public const string MoveSlow = "InputPrompt/MoveSlow";
        /// <summary>
        /// Names are in ordinal order, where capitals sort before small letters, which puts PS3 and
        /// PS4 ahead of Pause.
        /// </summary>
        public const string PS3 = "InputPrompt/PS3";
        public const string PS4 = "InputPrompt/PS4";
        public const string Pause = "InputPrompt/Pause";
        public const string PowerAlly = "InputPrompt/PowerAlly";
        public const string PowerBomb = "InputPrompt/PowerBomb";
        public const string PowerSlow = "InputPrompt/PowerSlow";
        public const string Read = "InputPrompt/Read";
        public const string RenouncePower = "InputPrompt/RenouncePower";
        public const string Right = "InputPrompt/Right";
        public const string Scan = "InputPrompt/Scan";
        public const string Shoot = "InputPrompt/Shoot";
        public const string Submit = "InputPrompt/Submit";
        public const string Supershot = "InputPrompt/Supershot";
        public const string Trade = "InputPrompt/Trade";
        public const string Unlock = "InputPrompt/Unlock";
        public const string Up = "InputPrompt/Up";
        public const string Upgrade = "InputPrompt/Upgrade";
        public const string UpgradeYourShip = "InputPrompt/UpgradeYourShip";
        public const string Xbox360 = "InputPrompt/Xbox360";
        public const string XboxOneX = "InputPrompt/XboxOneX";
    }
}

public static partial class ScriptLocalization
{
    /// <summary>
    /// The ScriptTerms prefix is required. Inside this class a bare InputPrompt means this class,
    /// so Loc.Get(InputPrompt.Actions) would compile, read the property from within itself and
    /// recurse until the stack overflows.
    /// </summary>
    public static class InputPrompt
    {
        /// <summary>
        /// Each property has an expression body and no backing field, so Loc.Get runs again on
        /// every read and nothing is cached here. A caller that stores the string keeps the text of
        /// that moment and has to read the property again to get a newer one.
        /// </summary>
        public static string Actions => Loc.Get(ScriptTerms.InputPrompt.Actions);
        public static string Awaken => Loc.Get(ScriptTerms.InputPrompt.Awaken);
        public static string Boost => Loc.Get(ScriptTerms.InputPrompt.Boost);
        public static string Cancel => Loc.Get(ScriptTerms.InputPrompt.Cancel);
        public static string Continue => Loc.Get(ScriptTerms.InputPrompt.Continue);
        public static string Dash => Loc.Get(ScriptTerms.InputPrompt.Dash);
        public static string Decrypt => Loc.Get(ScriptTerms.InputPrompt.Decrypt);
        public static string DeleteSave => Loc.Get(ScriptTerms.InputPrompt.DeleteSave);
        public static string Down => Loc.Get(ScriptTerms.InputPrompt.Down);
        public static string Downgrade => Loc.Get(ScriptTerms.InputPrompt.Downgrade);
        public static string Gamepad => Loc.Get(ScriptTerms.InputPrompt.Gamepad);
        public static string Heal => Loc.Get(ScriptTerms.InputPrompt.Heal);
        public static string Hover => Loc.Get(ScriptTerms.InputPrompt.Hover);
        public static string Interact => Loc.Get(ScriptTerms.InputPrompt.Interact);
        public static string Inventory => Loc.Get(ScriptTerms.InputPrompt.Inventory);
        public static string KeyboardMouse => Loc.Get(ScriptTerms.InputPrompt.KeyboardMouse);
        public static string Left => Loc.Get(ScriptTerms.InputPrompt.Left);
        /// <summary>
        /// Like its neighbours this must name its own constant. Pointing it at MapMove would still
        /// compile, since all the keys are strings, and would return the wrong prompt.
        /// </summary>
        public static string Map => Loc.Get(ScriptTerms.InputPrompt.Map);
        public static string MapMove => Loc.Get(ScriptTerms.InputPrompt.MapMove);
        public static string MapZoom => Loc.Get(ScriptTerms.InputPrompt.MapZoom);
        public static string MapZoomIn => Loc.Get(ScriptTerms.InputPrompt.MapZoomIn);
        public static string MapZoomOut => Loc.Get(ScriptTerms.InputPrompt.MapZoomOut);
        public static string Move => Loc.Get(ScriptTerms.InputPrompt.Move);
        public static string MoveSlow => Loc.Get(ScriptTerms.InputPrompt.MoveSlow);
        public static string PS3 => Loc.Get(ScriptTerms.InputPrompt.PS3);
        public static string PS4 => Loc.Get(ScriptTerms.InputPrompt.PS4);
        public static string Pause => Loc.Get(ScriptTerms.InputPrompt.Pause);
        public static string PowerAlly => Loc.Get(ScriptTerms.InputPrompt.PowerAlly);
        public static string PowerBomb => Loc.Get(ScriptTerms.InputPrompt.PowerBomb);
        public static string PowerSlow => Loc.Get(ScriptTerms.InputPrompt.PowerSlow);
        public static string Read => Loc.Get(ScriptTerms.InputPrompt.Read);
        public static string RenouncePower => Loc.Get(ScriptTerms.InputPrompt.RenouncePower);
        public static string Right => Loc.Get(ScriptTerms.InputPrompt.Right);
        public static string Scan => Loc.Get(ScriptTerms.InputPrompt.Scan);
        public static string Shoot => Loc.Get(ScriptTerms.InputPrompt.Shoot);
        public static string Submit => Loc.Get(ScriptTerms.InputPrompt.Submit);
        public static string Supershot => Loc.Get(ScriptTerms.InputPrompt.Supershot);
        public static string Trade => Loc.Get(ScriptTerms.InputPrompt.Trade);
        public static string Unlock => Loc.Get(ScriptTerms.InputPrompt.Unlock);
        public static string Up => Loc.Get(ScriptTerms.InputPrompt.Up);
        public static string Upgrade => Loc.Get(ScriptTerms.InputPrompt.Upgrade);
        public static string UpgradeYourShip => Loc.Get(ScriptTerms.InputPrompt.UpgradeYourShip);
        public static string Xbox360 => Loc.Get(ScriptTerms.InputPrompt.Xbox360);
        public static string XboxOneX => Loc.Get(ScriptTerms.InputPrompt.XboxOneX);
    }
}
