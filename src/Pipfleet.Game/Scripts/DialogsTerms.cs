/*
 * Pairs the keys of the dialog texts with properties that look those texts up. ScriptTerms.Dialogs
 * holds the keys as constants, and ScriptLocalization.Dialogs has a property of the same name for
 * each, which passes its key to Loc.Get. Code that needs the key itself takes the constant, and
 * code that needs the text reads the property. A new dialog needs an entry in both classes, since
 * nothing here derives one from the other.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    /// <summary>
    /// The outer class is partial, so other groups of terms can be declared elsewhere beside this
    /// nested one.
    /// </summary>
    public static class Dialogs
    {
        /// <summary>
        /// Being constants, the keys can serve in attributes, default arguments and switch labels.
        /// The compiler copies their values into the code that uses them, so another assembly must
        /// be rebuilt after a key changes.
        /// </summary>
        public const string ArenaBoss1 = "Dialogs/ArenaBoss1";
        public const string ArenaBoss2 = "Dialogs/ArenaBoss2";
        public const string ArenaBoss3 = "Dialogs/ArenaBoss3";
        public const string ArenaBoss4 = "Dialogs/ArenaBoss4";
        /// <summary>
        /// The number is part of the key and nothing here puts keys in sequence, so a caller that
        /// plays several parts has to name each one.
        /// </summary>
        public const string Ending1 = "Dialogs/Ending1";
        public const string Ending2 = "Dialogs/Ending2";
        public const string Ending3 = "Dialogs/Ending3";
        public const string FirstDeath = "Dialogs/FirstDeath";
        public const string Intro1 = "Dialogs/Intro1";
        public const string Intro2 = "Dialogs/Intro2";
        public const string LoreTablet1 = "Dialogs/LoreTablet1";
        public const string LoreTablet2 = "Dialogs/LoreTablet2";
        public const string LoreTablet3 = "Dialogs/LoreTablet3";
        public const string LoreTablet4 = "Dialogs/LoreTablet4";
        public const string LoreTablet5 = "Dialogs/LoreTablet5";
        public const string Meet = "Dialogs/Meet";
        public const string PostCredit1 = "Dialogs/PostCredit1";
        public const string PostCredit2 = "Dialogs/PostCredit2";
        public const string PowerFound = "Dialogs/PowerFound";
        public const string SpiritFound = "Dialogs/SpiritFound";
        public const string TrueEnding1 = "Dialogs/TrueEnding1";
        /// <summary>
        /// The second part of this ending has two keys, Complete and Missing, and no plain
        /// TrueEnding2, so a key built from the prefix and the number 2 would match neither.
        /// </summary>
        public const string TrueEnding2Complete = "Dialogs/TrueEnding2Complete";
        public const string TrueEnding2Missing = "Dialogs/TrueEnding2Missing";
        public const string TrueEnding3 = "Dialogs/TrueEnding3";
        public const string TrueEnding4 = "Dialogs/TrueEnding4";
        public const string TrueEnding5 = "Dialogs/TrueEnding5";
        public const string TrueEnding6 = "Dialogs/TrueEnding6";
        public const string SuperShot = "Dialogs/SuperShot";
        public const string Weapon = "Dialogs/Weapon";
        public const string Boost = "Dialogs/Boost";
        public const string IntroMove = "Dialogs/IntroMove";
        public const string Hover = "Dialogs/Hover";
        public const string Dash = "Dialogs/Dash";
        public const string Map = "Dialogs/Map";
        public const string Teleport = "Dialogs/Teleport";
    }
}

public static partial class ScriptLocalization
{
    /// <summary>
    /// Nothing is cached here: each read calls Loc.Get again, so a text kept by a caller does not
    /// follow later changes to what Loc.Get returns.
    /// </summary>
    public static class Dialogs
    {
        /// <summary>
        /// The key is written with its full class name because a bare ArenaBoss1 in this class
        /// would mean the property itself, which would then call itself without end.
        /// </summary>
        public static string ArenaBoss1 => Loc.Get(ScriptTerms.Dialogs.ArenaBoss1);
        public static string ArenaBoss2 => Loc.Get(ScriptTerms.Dialogs.ArenaBoss2);
        public static string ArenaBoss3 => Loc.Get(ScriptTerms.Dialogs.ArenaBoss3);
        public static string ArenaBoss4 => Loc.Get(ScriptTerms.Dialogs.ArenaBoss4);
        public static string Ending1 => Loc.Get(ScriptTerms.Dialogs.Ending1);
        public static string Ending2 => Loc.Get(ScriptTerms.Dialogs.Ending2);
        public static string Ending3 => Loc.Get(ScriptTerms.Dialogs.Ending3);
        public static string FirstDeath => Loc.Get(ScriptTerms.Dialogs.FirstDeath);
        public static string Intro1 => Loc.Get(ScriptTerms.Dialogs.Intro1);
        public static string Intro2 => Loc.Get(ScriptTerms.Dialogs.Intro2);
        public static string LoreTablet1 => Loc.Get(ScriptTerms.Dialogs.LoreTablet1);
        public static string LoreTablet2 => Loc.Get(ScriptTerms.Dialogs.LoreTablet2);
        public static string LoreTablet3 => Loc.Get(ScriptTerms.Dialogs.LoreTablet3);
        public static string LoreTablet4 => Loc.Get(ScriptTerms.Dialogs.LoreTablet4);
        public static string LoreTablet5 => Loc.Get(ScriptTerms.Dialogs.LoreTablet5);
        public static string Meet => Loc.Get(ScriptTerms.Dialogs.Meet);
        public static string PostCredit1 => Loc.Get(ScriptTerms.Dialogs.PostCredit1);
        public static string PostCredit2 => Loc.Get(ScriptTerms.Dialogs.PostCredit2);
        public static string PowerFound => Loc.Get(ScriptTerms.Dialogs.PowerFound);
        public static string SpiritFound => Loc.Get(ScriptTerms.Dialogs.SpiritFound);
        public static string TrueEnding1 => Loc.Get(ScriptTerms.Dialogs.TrueEnding1);
        /// <summary>
        /// The caller chooses between this text and TrueEnding2Missing; no condition is tested
        /// here.
        /// </summary>
        public static string TrueEnding2Complete => Loc.Get(ScriptTerms.Dialogs.TrueEnding2Complete);
        public static string TrueEnding2Missing => Loc.Get(ScriptTerms.Dialogs.TrueEnding2Missing);
        public static string TrueEnding3 => Loc.Get(ScriptTerms.Dialogs.TrueEnding3);
        public static string TrueEnding4 => Loc.Get(ScriptTerms.Dialogs.TrueEnding4);
        public static string TrueEnding5 => Loc.Get(ScriptTerms.Dialogs.TrueEnding5);
        public static string TrueEnding6 => Loc.Get(ScriptTerms.Dialogs.TrueEnding6);
        public static string SuperShot => Loc.Get(ScriptTerms.Dialogs.SuperShot);
        public static string Weapon => Loc.Get(ScriptTerms.Dialogs.Weapon);
        public static string Boost => Loc.Get(ScriptTerms.Dialogs.Boost);
        public static string IntroMove => Loc.Get(ScriptTerms.Dialogs.IntroMove);
        public static string Hover => Loc.Get(ScriptTerms.Dialogs.Hover);
        public static string Dash => Loc.Get(ScriptTerms.Dialogs.Dash);
        public static string Map => Loc.Get(ScriptTerms.Dialogs.Map);
        public static string Teleport => Loc.Get(ScriptTerms.Dialogs.Teleport);
    }
}
