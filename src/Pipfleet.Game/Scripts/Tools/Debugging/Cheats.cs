/*
 * Carries out debug commands on the player, the world state and the clock. The static methods
 * change state without reporting, so their callers write the text. Most instance methods report
 * through Feedback on the label passed in. Checkpoint position and time scale step are kept per
 * instance, so two instances cycle independently.
 */
namespace Pipfleet.Game;

/// <summary>What the debug keys and the debug panel both do. Each has its own, which reports on its own line of text.</summary>
internal sealed class Cheats(Label log)
{
    private const int TinyNpcFlags = 20;

    private Checkpoint[] checkpoints = [];
    private int checkpointIndex;
    private float timeScaleRatio;

    public static void PlayEmote(int index)
    {
        Emotes[] emotes =
        [
            Emotes.Tired, Emotes.Excited, Emotes.Greet, Emotes.Happy, Emotes.HappyPlus,
            Emotes.Hurt, Emotes.Ok, Emotes.Question, Emotes.Shameful, Emotes.Surprised,
        ];
        // Indexes outside the list are ignored.
        if (index >= 0 && index < emotes.Length)
            Player.Emote.Play(emotes[index]);
    }

    public static string OnOff(bool on) => on ? "ON" : "OFF";

    public static void SetAllNpc(bool freed)
    {
        // Named NPCs use their enum name as the flag, and the tiny ones a common prefix with a
        // number from 0 to 19.
        foreach (var flag in Enum.GetNames<NpcIds>().Concat(Enumerable.Range(0, TinyNpcFlags).Select(i => WorldState.NpcTiny + i)))
            WorldState.Set(flag, freed);
    }

    public static void AddCurrencies(int superCrystals, int others)
    {
        PlayerState.SetCurrency(Currency.SuperCrystal, superCrystals);
        PlayerState.SetCurrency(Currency.Lore, others);
        PlayerState.SetCurrency(Currency.Scarab, others);
    }

    public static void ClearCurrencies()
    {
        // SetCurrency adds to what is there, so passing the negated balance brings it to zero.
        // ClearStatsPoints works the same way.
        foreach (var currency in (Currency[])[Currency.SuperCrystal, Currency.Lore, Currency.Scarab])
            PlayerState.SetCurrency(currency, -PlayerState.Currency[currency]);
    }

    public static void ClearStatsPoints() => PlayerState.SetStatsPoint(-PlayerState.StatsPoints);

    public static void LevelUp(int times)
    {
        // The points are granted directly. The experience is extra, 5 for each time, and if it
        // crosses a level Increase grants one more point.
        PlayerState.SetStatsPoint(times);
        XpSystem.Instance.Increase(5 * times);
        Sounds.Play(Sfx.DropXpCollect);
    }

    /// <returns>Whether the counter now shows.</returns>
    public static bool ToggleFpsCounter(Component owner)
    {
        // Inactive objects are searched too, or a hidden counter could not be found to show again.
        // Without a counter the result is false.
        var counter = owner.GetInChildren<FPSCounter>(includeInactive: true)?.SceneObject;
        counter?.SetActive(!counter.ActiveSelf);
        return counter?.ActiveSelf == true;
    }

    public void Feedback(bool positive, string text)
    {
        Sounds.Play(positive ? Sfx.MenuSubmitLite : Sfx.MenuCancelLite, volume: 0.5f, pitch: 1.3f);
        // Stops the previous message's fade, which would otherwise go on dimming the new text.
        log.KillTweens();
        log.Alpha = 1f;
        log.Text = text;
        log.TweenAlpha(0f, 2f).Eased(Ease.InExpo).Unscaled();
    }

    /// <summary>Past either end of the list it starts again at the other.</summary>
    public void TravelToCheckpoint(int steps)
    {
        // Searched on first use and then kept. An empty result is not kept, so the next call looks
        // again.
        if (checkpoints.Length == 0)
            checkpoints = [.. Search.Everywhere<Checkpoint>(includeInactive: true)];
        if (checkpoints.Length == 0)
            return;

        checkpointIndex += steps;
        // With five checkpoints, 4 + 1 goes to 0 and 0 - 1 goes to 4. Larger steps don't carry
        // over: 3 + 4 also goes to 0.
        checkpointIndex = checkpointIndex < 0 ? checkpoints.Length - 1 : checkpointIndex < checkpoints.Length ? checkpointIndex : 0;
        var checkpoint = Checkpoint.Current = checkpoints[checkpointIndex];
        // The location is set before the ship is placed in it.
        LocationManager.SetLocation(checkpoint.GetInParent<Location>()!.Id);
        Player.Instance.SetPos(checkpoint.Transform.Position, Vector2.UnitY, forceCam: true);
    }

    public void ChangeStats(int levels)
    {
        // Each level stays between 0 and that stat's number of steps, so a stat at its limit stays
        // put while the others move.
        foreach (var stat in Enum.GetValues<Stats>())
            PlayerState.SetStatsLevel(stat, Scalar.Clamp(PlayerState.StatsLevel[stat] + levels, 0, PlayerData.GetStatsData(stat).Steps));
        Feedback(levels > 0, "ALL stats " + (levels > 0 ? "UP" : "DOWN"));
        Player.Instance.UpdateStats();
    }

    public void SetGodMode(bool on)
    {
        var ship = Player.Instance;
        DebugTool.GodModOn = on;
        Feedback(on, "God mode  " + OnOff(on));
        // God mode moves body, hitbox and surface sensor to the Default layer. Switching it off
        // must give each its own layer back.
        ship.ColliderPhysic.SceneObject.Layer = on ? LayerTable.Default : LayerTable.PlayerPhysic;
        ship.SceneObject.Layer = on ? LayerTable.Default : LayerTable.PlayerHitbox;
        ship.SurfaceHandler.SceneObject.Layer = on ? LayerTable.Default : LayerTable.SurfaceSensor;
    }

    public void ClearBattle()
    {
        if (EncounterClose.Current is not { } encounter)
            return;

        Feedback(true, "Clear fight");
        Sounds.Play($"{Sfx.ExplosionEnemy}2");
        // Enemies with "Solid" in their object name are left standing.
        foreach (var enemy in encounter.GetAllInChildren<Enemy>().Where(enemy => !enemy.SceneObject.Name.Contains("Solid")))
            enemy.SetActive(false, setActiveGo: true);
    }

    public void RestoreWorld()
    {
        Feedback(true, "World Restore");
        WorldState.State = WorldState.Default;
        // Read before Restore and set again after it, so the ship stays where it was even if
        // Restore moves it.
        var position = Player.Position;
        Player.Instance.Restore(withFx: false, heal: true);
        Player.Instance.SetPos(position, Vector2.UnitY, forceCam: true);
    }

    public void RestorePlayer()
    {
        Feedback(true, "Player Restored");
        Player.Energy.Restore(1f);
        foreach (var power in PlayerPowers.Powers)
            Player.Powers.Reload(power, 1f);
        Player.Powers.ReloadOnHit();
        Player.Instance.Destroyable.Restore();
    }

    public void CycleTimeScale()
    {
        // Steps through 20, 40, 60, 80 and 100%, then 0. The limit of 1.05 leaves room for
        // rounding, so the sum near 1 still counts as 100%, while 1.2 wraps.
        timeScaleRatio = timeScaleRatio + 0.2f > 1.05f ? 0f : timeScaleRatio + 0.2f;
        BWTime.Scale = timeScaleRatio;
        Feedback(true, $"TimeScale = {Scalar.RoundToInt(timeScaleRatio * 100f)}%");
    }

    public void UnlockAllSkills()
    {
        foreach (var skill in Enum.GetValues<Skill>())
            PlayerState.SetSkill(skill, true);
        foreach (var module in Enum.GetValues<Modules>())
            PlayerState.SetModule(module, true);
        for (var dungeon = 1; dungeon <= 4; dungeon++)
            WorldState.Set(WorldState.CrystalBossOf(dungeon), true);
        foreach (var key in (KeyUse[])[KeyUse.Darker, KeyUse.FinalBoss, KeyUse.Scarab])
            PlayerState.SetUniqueKey(key, true);
        Feedback(true, "Unlock all skills");
    }

    public void RemoveAllSkills()
    {
        foreach (var skill in Enum.GetValues<Skill>())
            PlayerState.SetSkill(skill, false);
        Player.Control.UpdateBoostHoldTime();
        Feedback(false, "Removed all skills");
    }

    public void Unlock(Skill skill)
    {
        PlayerState.SetSkill(skill, true);
        Player.Control.UpdateBoostHoldTime();
        Feedback(true, $"{skill} Unlocked");
    }
}
