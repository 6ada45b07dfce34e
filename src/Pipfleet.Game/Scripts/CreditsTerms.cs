/*
 * Pairs the keys of the credits texts with properties that look them up. Each constant in
 * ScriptTerms.Credits holds a key under the "Credits/" prefix, and the property of the same name
 * in ScriptLocalization.Credits hands that key to Loc.Get. A new text therefore needs a line in
 * both classes.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    /// <summary>
    /// Being constants, these can be used where the language asks for one, such as in attributes,
    /// and their values are built into the code that uses them.
    /// </summary>
    public static class Credits
    {
        public const string AGameMadeBy = "Credits/AGameMadeBy";
        public const string Arts = "Credits/Arts";
        /// <summary>
        /// The spelling is part of the key, so changing the string would ask Loc.Get for a
        /// different entry.
        /// </summary>
        public const string BuisinessPartner = "Credits/BuisinessPartner";
        public const string Consultant = "Credits/Consultant";
        public const string DiscordMod = "Credits/DiscordMod";
        public const string GameDesign = "Credits/GameDesign";
        public const string Internships = "Credits/Internships";
        public const string Localization = "Credits/Localization";
        public const string Marketing = "Credits/Marketing";
        public const string MusicAdaptation = "Credits/MusicAdaptation";
        public const string MusicSound = "Credits/MusicSound";
        public const string Playtesters = "Credits/Playtesters";
        public const string Programming = "Credits/Programming";
        public const string SoundsFrom = "Credits/SoundsFrom";
        public const string SpecialThanks = "Credits/SpecialThanks";
        public const string SpecialThanksContent = "Credits/SpecialThanksContent";
        public const string UIUX = "Credits/UIUX";
    }
}

public static partial class ScriptLocalization
{
    /// <summary>
    /// The lookup runs at each read and nothing is kept here, so a caller that stores the string
    /// holds the text as it was at that moment.
    /// </summary>
    public static class Credits
    {
        public static string AGameMadeBy => Loc.Get(ScriptTerms.Credits.AGameMadeBy);
        public static string Arts => Loc.Get(ScriptTerms.Credits.Arts);
        public static string BuisinessPartner => Loc.Get(ScriptTerms.Credits.BuisinessPartner);
        public static string Consultant => Loc.Get(ScriptTerms.Credits.Consultant);
        public static string DiscordMod => Loc.Get(ScriptTerms.Credits.DiscordMod);
        public static string GameDesign => Loc.Get(ScriptTerms.Credits.GameDesign);
        public static string Internships => Loc.Get(ScriptTerms.Credits.Internships);
        public static string Localization => Loc.Get(ScriptTerms.Credits.Localization);
        public static string Marketing => Loc.Get(ScriptTerms.Credits.Marketing);
        public static string MusicAdaptation => Loc.Get(ScriptTerms.Credits.MusicAdaptation);
        public static string MusicSound => Loc.Get(ScriptTerms.Credits.MusicSound);
        public static string Playtesters => Loc.Get(ScriptTerms.Credits.Playtesters);
        public static string Programming => Loc.Get(ScriptTerms.Credits.Programming);
        public static string SoundsFrom => Loc.Get(ScriptTerms.Credits.SoundsFrom);
        public static string SpecialThanks => Loc.Get(ScriptTerms.Credits.SpecialThanks);
        public static string SpecialThanksContent => Loc.Get(ScriptTerms.Credits.SpecialThanksContent);
        public static string UIUX => Loc.Get(ScriptTerms.Credits.UIUX);
    }
}
