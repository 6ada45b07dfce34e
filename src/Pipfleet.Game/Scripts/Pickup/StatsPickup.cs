namespace Pipfleet.Game;

/// <summary>One level of a stat. Its object is named after its scene, the stat and the level: "CaveBulletNumber0".</summary>
public sealed class StatsPickup : Pickup
{
    public static event Action? PowerCollected;

    [Authored] public Stats StatsId { get; private set; }

    [Authored] public int Level { get; private set; }

    public override void Collect()
    {
        base.Collect();
        MarkOwned();
        CheckWeapon();
        PlayerState.AddStatsLevel(StatsId, 1);
        SaveManager.StoreSaveFile(true);
    }

    public override void EndCollect()
    {
        CameraManager.ForwardTiltToggled = true;
        Vanish();
        if (StatsId == Stats.Hp)
        {
            ShowShard();
            return;
        }

        if (StatsId == Stats.Energy)
            Player.EnergyUpView.Pop();
        CheckWeapon();
        FireEndedCollect();
        Player.Instance.SetActive(true, true);
        Player.Instance.UpdateStats();
        if (PlayerHelper.IsPower(StatsId))
        {
            PowerCollected?.Invoke();
            if (WorldState.TryFlag("FirstPowerCollected"))
                UIManager.TextMessage.Pop(Loc.Get("Dialogs/PowerFound"), freezePlayer: true, fadeDurationCoef: 1f, fromScarab: true);
        }

        // The prompt teaches the trigger of the ship's first gun; a ship that already had one needs no lesson.
        if (StatsId == Stats.BulletNumber && Level == 0 && PlayerStats.BulletNumber == 1)
            Player.Instance.InputPrompt.PopIn("Shoot", "Shoot");
    }

    private void CheckWeapon()
    {
        Log.Info($"Get Stats :{StatsId}");
        if (StatsId == Stats.BulletNumber && PlayerStats.BulletNumber == 0)
            Explain("Weapon");
    }

    private void ShowShard()
    {
        Player.Instance.SetActive(false, true);
        UIManager.HUD.HpShardPopUp.Show().OnComplete(() =>
        {
            FireEndedCollect();
            Player.Instance.UpdateStats(true);
            Player.Instance.SetActive(true, true);
        });
    }
}
