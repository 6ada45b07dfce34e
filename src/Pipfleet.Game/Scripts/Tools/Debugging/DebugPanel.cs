/*
 * Offers the debug commands as methods for widgets, passing them to Cheats or straight to the
 * game's state. Show pauses the game and Close resumes it. Do runs a command and then reports it
 * on the log label, and DoAndClose runs one and then closes the panel. OnCreated must have run
 * before a command is used, because it creates the Cheats that writes the feedback.
 */
namespace Pipfleet.Game;

/// <summary>The debug keys' twin for a finger or a mouse. Content binds its widgets to the public methods.</summary>
public sealed class DebugPanel : Component
{
    [Authored] private Button m_CloseBtn = null!;
    [Authored] private Label log = null!;
    [Authored] private Dropdown m_AchievementDropdown = null!;

    private Cheats cheats = null!;

    /// <summary>Does nothing outside a debug build: the panel can erase settings and report achievements.</summary>
    public void Show()
    {
        if (!GameManager.BuildSettings.DebugMode)
            return;

        SceneObject.SetActive(true);
        PauseManager.Pause();
    }

    public void Close()
    {
        // Every way of closing the panel has to come through here, or the game would stay paused
        // after Show.
        PauseManager.Resume();
        SceneObject.SetActive(false);
    }

    public void Invincible(bool on) => Do(() => Player.Instance.Destroyable.Invincible = on, "Invincibility " + Cheats.OnOff(on), on);

    public void GodMode(bool on) => cheats.SetGodMode(on);

    public void UnlockAllNpc(bool on) => Do(() => Cheats.SetAllNpc(on), $"UnlockAllNpc {on}", on);

    public void BattleClear() => cheats.ClearBattle();

    public void WorldRestore() => DoAndClose(cheats.RestoreWorld);

    public void LevelUp() => Do(() => Cheats.LevelUp(1), "Level ++");

    public void IncreaseStatsPoint() => Do(() => PlayerState.SetStatsPoint(100), "StatsPoints +100");

    public void DecreaseStatsPoint() => Do(Cheats.ClearStatsPoints, "Zero StatsPoints", positive: false);

    public void IncreaseSpecialPoint() => Do(() => Cheats.AddCurrencies(100, 100), "SuperCrystal & Lore & Scarab +100", positive: false);

    public void ClearSpecialPoint() => Do(Cheats.ClearCurrencies, "SuperCrystal & Lore & Scarab Zero", positive: false);

    public void RestorePlayer() => DoAndClose(cheats.RestorePlayer);

    public void TimeScaleSet() => cheats.CycleTimeScale();

    public void RestoreBoss() => Do(WorldState.RestoreBoss, "RestoreBoss");

    public void UnlockAllSkill()
    {
        // Cheats writes the feedback here, so the currencies are added without a line of their
        // own.
        cheats.UnlockAllSkills();
        Cheats.AddCurrencies(100, 100);
    }

    public void RemoveAllSkills() => cheats.RemoveAllSkills();

    public void UnlockBoost() => cheats.Unlock(Skill.Boost);

    public void UnlockDash() => cheats.Unlock(Skill.Dash);

    public void UnlockSupershot() => cheats.Unlock(Skill.Supershot);

    public void UnlockHover() => cheats.Unlock(Skill.Hover);

    public void ShowFPS() => Cheats.ToggleFpsCounter(this);

    public void UnlockAllLocker() => Do(GameManager.UnlockAllLocker, "Unlocker Target!");

    public void UnlockAllMap()
    {
        foreach (var region in Enum.GetValues<MapRegion>())
            PlayerState.SetMap(region, MapRegionState.Scanned);
        cheats.Feedback(true, "All Map Scaned!");
    }

    /// <summary>
    /// Closing resumes the game, so the emote isn't left behind a paused panel. An index outside
    /// the list plays nothing but still closes it.
    /// </summary>
    public void Emote(int index) => DoAndClose(() => Cheats.PlayEmote(index));

    public void SetStatsPoint(bool up) => cheats.ChangeStats(up ? 1 : -1);

    /// <summary>
    /// Do reports the step inside DoAndClose, so the order is travel, feedback, close.
    /// </summary>
    public void SetCheckpoint(int direction) => DoAndClose(() =>
        Do(() => cheats.TravelToCheckpoint(direction), direction > 0 ? "NextCheckPoint" : "PreCheckPoint", positive: false));

    public void SetFullEnergy(bool on) =>
        Do(() => GameSettings.SetInfiniteEnergy(on), "Full Energy Always: " + (on ? "On" : "False"), positive: false);

    public void UnlockPowerSkill() => Do(() => SetPowerLevels(1), "Unlock Power Skill");

    public void RemovePowerSkill() => Do(() => SetPowerLevels(0), "Remove Power Skill");

    public void MidLevelUnlock() => GameManager.UnlockMidLevelPermission();

    public void HighLevelUnlock() => GameManager.UnlockHighLevelPermission();

    public void UnlockAchievement()
    {
        // The dropdown gives a position, which is cast straight to the enum. This holds only while
        // the options are the enum's names in order and its values run from 0 without gaps.
        var achievement = (Achievements)m_AchievementDropdown.Value;
        Do(() => SteamIntegration.DebugUnlockAchievement(achievement), $"Debug Unlock Achievement: {achievement}");
    }

    public void DeleteAllPlayerPrefs() => Do(Preferences.DeleteAll, "Deleted all PlayerPrefs!");

    /// <summary>
    /// State is read at each press, so this clears the current one even after WorldRestore has
    /// assigned another.
    /// </summary>
    public void ClearWorldState() => Do(WorldState.State.Clear, "Cleared WorldState!");

    public void DebugKillFirstBoss() => Do(() => WorldState.Set(WorldState.CrystalBossOf(1), true), "Killed first boss!");

    public void UnlockALlLore()
    {
        // Tablets count from 1, and the last number is included.
        for (var tablet = 1; tablet <= WorldState.MaxNbLorePickup; tablet++)
            WorldState.Set(WorldState.LoreTabletRead + tablet, true);
        // Comes after the loop, so the check sees all the tablets as read.
        SteamIntegration.CheckLoreRead();
    }

    protected override void OnCreated()
    {
        log.Text = "";
        cheats = new Cheats(log);
        m_CloseBtn.OnClick = Close;
    }

    /// <summary>
    /// Fills the list from the same enum that UnlockAchievement casts to, so the two must stay on
    /// one type.
    /// </summary>
    protected override void OnStarted() => m_AchievementDropdown.SetOptions(Enum.GetNames<Achievements>());

    /// <summary>
    /// Sets the slow, bomb and ally powers to one level, where 1 unlocks and 0 removes. UpdateStats
    /// follows once all three are written, so the ship takes them up together.
    /// </summary>
    private static void SetPowerLevels(int level)
    {
        foreach (var stat in (Stats[])[Stats.PowerSlowLevel, Stats.PowerBombLevel, Stats.PowerAllyLevel])
            PlayerState.SetStatsLevel(stat, level);
        Player.Instance.UpdateStats();
    }

    /// <summary>
    /// The feedback comes second, so a command that throws reports nothing. The text itself is
    /// built by the caller before the command runs and can't show its result. The positive flag
    /// only picks the sound.
    /// </summary>
    private void Do(Action command, string feedback, bool positive = true)
    {
        command();
        cheats.Feedback(positive, feedback);
    }

    private void DoAndClose(Action command)
    {
        // Runs while the game is still paused, and a command that throws leaves the panel open.
        command();
        Close();
    }
}
