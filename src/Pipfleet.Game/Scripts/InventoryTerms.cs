/*
 * Names the texts of the inventory, with keys in ScriptTerms and a matching lookup property for
 * each in ScriptLocalization. The keys have three parts, and the nested class stands for the first
 * two: Inventory_Module.Rage is "Inventory/Module/Rage", the underscore replacing a slash that an
 * identifier cannot contain. Titles and their longer descriptions live in sibling groups under the
 * same member name, so an item is usually found in four places: title key, description key and the
 * property for each. Nothing here links the four except the names, so they have to be changed
 * together.
 */
namespace Pipfleet.Game;

public static partial class ScriptTerms
{
    /// <summary>
    /// Titles of the unique keys. The three names recur in Inventory_KeyUniqueDescription, and a
    /// key added here needs its partner there to have a description.
    /// </summary>
    public static class Inventory_KeyUnique
    {
        public const string Darker = "Inventory/KeyUnique/Darker";
        public const string FinalBoss = "Inventory/KeyUnique/FinalBoss";
        public const string Scarab = "Inventory/KeyUnique/Scarab";
    }

    /// <summary>
    /// Same member names as Inventory_KeyUnique, but another middle part: Scarab is
    /// "Inventory/KeyUniqueDescription/Scarab" here and "Inventory/KeyUnique/Scarab" there. Mixing
    /// up the classes compiles and yields the other text's key.
    /// </summary>
    public static class Inventory_KeyUniqueDescription
    {
        public const string Darker = "Inventory/KeyUniqueDescription/Darker";
        public const string FinalBoss = "Inventory/KeyUniqueDescription/FinalBoss";
        public const string Scarab = "Inventory/KeyUniqueDescription/Scarab";
    }

    /// <summary>
    /// Module titles. All seventeen have a description of the same name in
    /// Inventory_ModuleDescription.
    /// </summary>
    public static class Inventory_Module
    {
        public const string BlueBullet = "Inventory/Module/BlueBullet";
        public const string BoostCost = "Inventory/Module/BoostCost";
        public const string CollectableScan = "Inventory/Module/CollectableScan";
        public const string Compass = "Inventory/Module/Compass";
        public const string FreePower = "Inventory/Module/FreePower";
        /// <summary>
        /// The spelling is part of the key and is repeated in the description group, so altering it
        /// in one place alone makes title and description disagree.
        /// </summary>
        public const string HearthCrystal = "Inventory/Module/HearthCrystal";
        public const string HpDrop = "Inventory/Module/HpDrop";
        public const string IdolAlly = "Inventory/Module/IdolAlly";
        public const string IdolBomb = "Inventory/Module/IdolBomb";
        public const string IdolSlow = "Inventory/Module/IdolSlow";
        public const string Overcharge = "Inventory/Module/Overcharge";
        public const string PrimordialCrystal = "Inventory/Module/PrimordialCrystal";
        public const string Rage = "Inventory/Module/Rage";
        public const string Retaliation = "Inventory/Module/Retaliation";
        public const string SpiritDash = "Inventory/Module/SpiritDash";
        public const string Teleport = "Inventory/Module/Teleport";
        public const string XpGain = "Inventory/Module/XpGain";
    }

    /// <summary>
    /// Descriptions for the seventeen modules, followed by one entry that belongs to no module.
    /// </summary>
    public static class Inventory_ModuleDescription
    {
        public const string BlueBullet = "Inventory/ModuleDescription/BlueBullet";
        public const string BoostCost = "Inventory/ModuleDescription/BoostCost";
        public const string CollectableScan = "Inventory/ModuleDescription/CollectableScan";
        public const string Compass = "Inventory/ModuleDescription/Compass";
        public const string FreePower = "Inventory/ModuleDescription/FreePower";
        public const string HearthCrystal = "Inventory/ModuleDescription/HearthCrystal";
        public const string HpDrop = "Inventory/ModuleDescription/HpDrop";
        public const string IdolAlly = "Inventory/ModuleDescription/IdolAlly";
        public const string IdolBomb = "Inventory/ModuleDescription/IdolBomb";
        public const string IdolSlow = "Inventory/ModuleDescription/IdolSlow";
        public const string Overcharge = "Inventory/ModuleDescription/Overcharge";
        public const string PrimordialCrystal = "Inventory/ModuleDescription/PrimordialCrystal";
        public const string Rage = "Inventory/ModuleDescription/Rage";
        public const string Retaliation = "Inventory/ModuleDescription/Retaliation";
        public const string SpiritDash = "Inventory/ModuleDescription/SpiritDash";
        public const string Teleport = "Inventory/ModuleDescription/Teleport";
        public const string XpGain = "Inventory/ModuleDescription/XpGain";
        /// <summary>
        /// This has no partner in Inventory_Module, so code that pairs titles with descriptions by
        /// name must not expect a title for it. It also stands after XpGain, outside the
        /// alphabetical order of the rest.
        /// </summary>
        public const string MissingItem = "Inventory/ModuleDescription/MissingItem";
    }

    /// <summary>
    /// Mixes labels with items: Cost, Level and LevelUp have no description, while LoreTablet and
    /// MapFragment do.
    /// </summary>
    public static class Inventory_Other
    {
        public const string Cost = "Inventory/Other/Cost";
        public const string Level = "Inventory/Other/Level";
        public const string LevelUp = "Inventory/Other/LevelUp";
        public const string LoreTablet = "Inventory/Other/LoreTablet";
        public const string MapFragment = "Inventory/Other/MapFragment";
    }

    /// <summary>
    /// Covers only the two entries of Inventory_Other that are items, so a name taken from that
    /// group does not always have a match here.
    /// </summary>
    public static class Inventory_OtherDescription
    {
        public const string LoreTablet = "Inventory/OtherDescription/LoreTablet";
        public const string MapFragment = "Inventory/OtherDescription/MapFragment";
    }

    /// <summary>
    /// Skill titles, with no description group beside them. InputPrompt uses the same four names
    /// for its own keys, so "Inventory/Skill/Dash" and "InputPrompt/Dash" are separate texts that
    /// can be worded differently.
    /// </summary>
    public static class Inventory_Skill
    {
        public const string Boost = "Inventory/Skill/Boost";
        public const string Dash = "Inventory/Skill/Dash";
        public const string Hover = "Inventory/Skill/Hover";
        public const string Supershot = "Inventory/Skill/Supershot";
    }

    /// <summary>
    /// Labels for the ship's figures. Only five of the fifteen have an entry in
    /// Inventory_StatsDescription; the other ten, such as FireRate, have a label alone.
    /// </summary>
    public static class Inventory_Stats
    {
        public const string BoostSpeed = "Inventory/Stats/BoostSpeed";
        public const string BulletDamage = "Inventory/Stats/BulletDamage";
        public const string BulletNumber = "Inventory/Stats/BulletNumber";
        public const string BulletSpeed = "Inventory/Stats/BulletSpeed";
        public const string CriticChance = "Inventory/Stats/CriticChance";
        public const string Energy = "Inventory/Stats/Energy";
        public const string FireRange = "Inventory/Stats/FireRange";
        public const string FireRate = "Inventory/Stats/FireRate";
        public const string Hp = "Inventory/Stats/Hp";
        public const string Maxed = "Inventory/Stats/Maxed";
        public const string MoveSpeed = "Inventory/Stats/MoveSpeed";
        public const string PowerAllyLevel = "Inventory/Stats/PowerAllyLevel";
        public const string PowerBombLevel = "Inventory/Stats/PowerBombLevel";
        public const string PowerSlowLevel = "Inventory/Stats/PowerSlowLevel";
        /// <summary>
        /// Supershot is also a member of Inventory_Skill. The middle part keeps the keys apart,
        /// "Inventory/Stats/Supershot" against "Inventory/Skill/Supershot", so the class has to be
        /// chosen with care.
        /// </summary>
        public const string Supershot = "Inventory/Stats/Supershot";
    }

    /// <summary>
    /// Holds descriptions for Energy, Hp and the three power levels. Looking up any other stat here
    /// by its label's name finds no constant, so a caller has to allow for stats without a
    /// description.
    /// </summary>
    public static class Inventory_StatsDescription
    {
        public const string Energy = "Inventory/StatsDescription/Energy";
        public const string Hp = "Inventory/StatsDescription/Hp";
        public const string PowerAllyLevel = "Inventory/StatsDescription/PowerAllyLevel";
        public const string PowerBombLevel = "Inventory/StatsDescription/PowerBombLevel";
        public const string PowerSlowLevel = "Inventory/StatsDescription/PowerSlowLevel";
    }
}

public static partial class ScriptLocalization
{
    /// <summary>
    /// Lookup side of the unique key titles. The class has the same name as its counterpart in
    /// ScriptTerms, so the full ScriptTerms path is needed to reach the constant and not the
    /// property itself.
    /// </summary>
    public static class Inventory_KeyUnique
    {
        public static string Darker => Loc.Get(ScriptTerms.Inventory_KeyUnique.Darker);
        public static string FinalBoss => Loc.Get(ScriptTerms.Inventory_KeyUnique.FinalBoss);
        public static string Scarab => Loc.Get(ScriptTerms.Inventory_KeyUnique.Scarab);
    }

    /// <summary>
    /// Each property goes to the description key, not the title key. Darker exists in both groups
    /// with the same type, so only the class name in the path tells them apart.
    /// </summary>
    public static class Inventory_KeyUniqueDescription
    {
        public static string Darker => Loc.Get(ScriptTerms.Inventory_KeyUniqueDescription.Darker);
        public static string FinalBoss => Loc.Get(ScriptTerms.Inventory_KeyUniqueDescription.FinalBoss);
        public static string Scarab => Loc.Get(ScriptTerms.Inventory_KeyUniqueDescription.Scarab);
    }

    /// <summary>
    /// One property for each module title. These are fixed members, so a module chosen at run time
    /// needs its key passed to Loc.Get, or a switch over these properties.
    /// </summary>
    public static class Inventory_Module
    {
        public static string BlueBullet => Loc.Get(ScriptTerms.Inventory_Module.BlueBullet);
        public static string BoostCost => Loc.Get(ScriptTerms.Inventory_Module.BoostCost);
        public static string CollectableScan => Loc.Get(ScriptTerms.Inventory_Module.CollectableScan);
        public static string Compass => Loc.Get(ScriptTerms.Inventory_Module.Compass);
        public static string FreePower => Loc.Get(ScriptTerms.Inventory_Module.FreePower);
        public static string HearthCrystal => Loc.Get(ScriptTerms.Inventory_Module.HearthCrystal);
        public static string HpDrop => Loc.Get(ScriptTerms.Inventory_Module.HpDrop);
        public static string IdolAlly => Loc.Get(ScriptTerms.Inventory_Module.IdolAlly);
        public static string IdolBomb => Loc.Get(ScriptTerms.Inventory_Module.IdolBomb);
        public static string IdolSlow => Loc.Get(ScriptTerms.Inventory_Module.IdolSlow);
        public static string Overcharge => Loc.Get(ScriptTerms.Inventory_Module.Overcharge);
        public static string PrimordialCrystal => Loc.Get(ScriptTerms.Inventory_Module.PrimordialCrystal);
        public static string Rage => Loc.Get(ScriptTerms.Inventory_Module.Rage);
        public static string Retaliation => Loc.Get(ScriptTerms.Inventory_Module.Retaliation);
        public static string SpiritDash => Loc.Get(ScriptTerms.Inventory_Module.SpiritDash);
        public static string Teleport => Loc.Get(ScriptTerms.Inventory_Module.Teleport);
        public static string XpGain => Loc.Get(ScriptTerms.Inventory_Module.XpGain);
    }

    /// <summary>
    /// Mirrors the description keys, including the extra one without a title.
    /// </summary>
    public static class Inventory_ModuleDescription
    {
        public static string BlueBullet => Loc.Get(ScriptTerms.Inventory_ModuleDescription.BlueBullet);
        public static string BoostCost => Loc.Get(ScriptTerms.Inventory_ModuleDescription.BoostCost);
        public static string CollectableScan => Loc.Get(ScriptTerms.Inventory_ModuleDescription.CollectableScan);
        public static string Compass => Loc.Get(ScriptTerms.Inventory_ModuleDescription.Compass);
        public static string FreePower => Loc.Get(ScriptTerms.Inventory_ModuleDescription.FreePower);
        public static string HearthCrystal => Loc.Get(ScriptTerms.Inventory_ModuleDescription.HearthCrystal);
        public static string HpDrop => Loc.Get(ScriptTerms.Inventory_ModuleDescription.HpDrop);
        public static string IdolAlly => Loc.Get(ScriptTerms.Inventory_ModuleDescription.IdolAlly);
        public static string IdolBomb => Loc.Get(ScriptTerms.Inventory_ModuleDescription.IdolBomb);
        public static string IdolSlow => Loc.Get(ScriptTerms.Inventory_ModuleDescription.IdolSlow);
        public static string Overcharge => Loc.Get(ScriptTerms.Inventory_ModuleDescription.Overcharge);
        public static string PrimordialCrystal => Loc.Get(ScriptTerms.Inventory_ModuleDescription.PrimordialCrystal);
        public static string Rage => Loc.Get(ScriptTerms.Inventory_ModuleDescription.Rage);
        public static string Retaliation => Loc.Get(ScriptTerms.Inventory_ModuleDescription.Retaliation);
        public static string SpiritDash => Loc.Get(ScriptTerms.Inventory_ModuleDescription.SpiritDash);
        public static string Teleport => Loc.Get(ScriptTerms.Inventory_ModuleDescription.Teleport);
        public static string XpGain => Loc.Get(ScriptTerms.Inventory_ModuleDescription.XpGain);
        /// <summary>
        /// Can be read without knowing any module, as the key is fixed and takes nothing from the
        /// item concerned.
        /// </summary>
        public static string MissingItem => Loc.Get(ScriptTerms.Inventory_ModuleDescription.MissingItem);
    }

    /// <summary>
    /// Returns each label by itself. Joining Cost or Level to a number is left to the caller, since
    /// these properties take no arguments.
    /// </summary>
    public static class Inventory_Other
    {
        public static string Cost => Loc.Get(ScriptTerms.Inventory_Other.Cost);
        public static string Level => Loc.Get(ScriptTerms.Inventory_Other.Level);
        public static string LevelUp => Loc.Get(ScriptTerms.Inventory_Other.LevelUp);
        public static string LoreTablet => Loc.Get(ScriptTerms.Inventory_Other.LoreTablet);
        public static string MapFragment => Loc.Get(ScriptTerms.Inventory_Other.MapFragment);
    }

    /// <summary>
    /// Has two properties against five in Inventory_Other, matching the keys that exist.
    /// </summary>
    public static class Inventory_OtherDescription
    {
        public static string LoreTablet => Loc.Get(ScriptTerms.Inventory_OtherDescription.LoreTablet);
        public static string MapFragment => Loc.Get(ScriptTerms.Inventory_OtherDescription.MapFragment);
    }

    /// <summary>
    /// Reads the inventory's wording of each skill; the prompt for the same action comes from
    /// ScriptLocalization.InputPrompt.
    /// </summary>
    public static class Inventory_Skill
    {
        public static string Boost => Loc.Get(ScriptTerms.Inventory_Skill.Boost);
        public static string Dash => Loc.Get(ScriptTerms.Inventory_Skill.Dash);
        public static string Hover => Loc.Get(ScriptTerms.Inventory_Skill.Hover);
        public static string Supershot => Loc.Get(ScriptTerms.Inventory_Skill.Supershot);
    }

    /// <summary>
    /// Returns labels only. The values shown beside them, such as the current Hp, come from
    /// elsewhere.
    /// </summary>
    public static class Inventory_Stats
    {
        public static string BoostSpeed => Loc.Get(ScriptTerms.Inventory_Stats.BoostSpeed);
        public static string BulletDamage => Loc.Get(ScriptTerms.Inventory_Stats.BulletDamage);
        public static string BulletNumber => Loc.Get(ScriptTerms.Inventory_Stats.BulletNumber);
        public static string BulletSpeed => Loc.Get(ScriptTerms.Inventory_Stats.BulletSpeed);
        public static string CriticChance => Loc.Get(ScriptTerms.Inventory_Stats.CriticChance);
        public static string Energy => Loc.Get(ScriptTerms.Inventory_Stats.Energy);
        public static string FireRange => Loc.Get(ScriptTerms.Inventory_Stats.FireRange);
        public static string FireRate => Loc.Get(ScriptTerms.Inventory_Stats.FireRate);
        public static string Hp => Loc.Get(ScriptTerms.Inventory_Stats.Hp);
        public static string Maxed => Loc.Get(ScriptTerms.Inventory_Stats.Maxed);
        public static string MoveSpeed => Loc.Get(ScriptTerms.Inventory_Stats.MoveSpeed);
        public static string PowerAllyLevel => Loc.Get(ScriptTerms.Inventory_Stats.PowerAllyLevel);
        public static string PowerBombLevel => Loc.Get(ScriptTerms.Inventory_Stats.PowerBombLevel);
        public static string PowerSlowLevel => Loc.Get(ScriptTerms.Inventory_Stats.PowerSlowLevel);
        public static string Supershot => Loc.Get(ScriptTerms.Inventory_Stats.Supershot);
    }

    /// <summary>
    /// Giving another stat a description takes a constant in ScriptTerms.Inventory_StatsDescription
    /// first, then a property here that names it.
    /// </summary>
    public static class Inventory_StatsDescription
    {
        public static string Energy => Loc.Get(ScriptTerms.Inventory_StatsDescription.Energy);
        public static string Hp => Loc.Get(ScriptTerms.Inventory_StatsDescription.Hp);
        public static string PowerAllyLevel => Loc.Get(ScriptTerms.Inventory_StatsDescription.PowerAllyLevel);
        public static string PowerBombLevel => Loc.Get(ScriptTerms.Inventory_StatsDescription.PowerBombLevel);
        public static string PowerSlowLevel => Loc.Get(ScriptTerms.Inventory_StatsDescription.PowerSlowLevel);
    }
}
