/*
 * Adds one level to a stat when collecting starts, then chooses how the show ends by the kind of
 * stat. Collect marks the pickup owned and adds the level before it saves, so the two are stored
 * together. EndCollect finishes at once for most stats, but Hp waits for its popup and finishes in
 * EndShard.
 */
namespace Pipfleet.Game;

/// <summary>Raises a stat by one level: a gun, a heart shard, an energy cell or a power.</summary>
public class StatsPickup : Pickup
{
    public Stats statsId;
    public uint level;

    public static event Action? PowerCollected;

    public Stats StatsId => statsId;

    public uint Level => level;

    /// <summary>
    /// The name is also the world-state key behind Owned, so two pickups with equal scene, stat and
    /// level would share one flag.
    /// </summary>
    public void UpdateEditorView() => SceneObject.Name = $"{SceneObject.Scene?.Name}{statsId}{level}";

    public override void Collect()
    {
        base.Collect();
        MarkOwned();
        // Looks for a ship whose BulletNumber is 0, so it comes before the level is added.
        CheckWeapon();
        PlayerState.AddStatsLevel(statsId, 1);
        SaveManager.StoreSaveFile(true);
    }

    public override void EndCollect()
    {
        PutAway();
        if (statsId == Stats.Hp)
        {
            Player.SetActive(false, true);
            UIManager.HUD.HpShardPopup.Pop().OnComplete(EndShard);
            // EndShard raises EndedCollect and frees the player later; without this return both
            // would happen before the popup is done.
            return;
        }

        if (statsId == Stats.Energy)
            Player.EnergyUpView.Pop();
        CheckWeapon();
        FireEndedCollect();
        Player.SetActive(true, true);
        Player.UpdateStats(false);
        if (PlayerHelper.IsPower(statsId))
            AnnouncePower();
        if (statsId == Stats.BulletNumber && level == 0)
            Player.Instance.InputPrompt.PopIn("Shoot", "Shoot", PromptScale);
    }

    private static void AnnouncePower()
    {
        PowerCollected?.Invoke();
        if (WorldState.TryFlag("FirstPowerCollected"))
            UIManager.TextMessage.Pop(ScriptLocalization.Dialogs.PowerFound, null, true, 1f, true, true);
    }

    private void EndShard()
    {
        FireEndedCollect();
        Player.UpdateStats(true);
        Player.SetActive(true, true);
    }

    private void CheckWeapon()
    {
        Log.Info($"Get Stats :{statsId}");
        if (statsId == Stats.BulletNumber && PlayerStats.BulletNumber == 0)
            Tell(ScriptLocalization.Dialogs.Weapon);
    }
}
