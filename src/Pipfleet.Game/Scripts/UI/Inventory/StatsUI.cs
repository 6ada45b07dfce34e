/*
 * Raises and lowers the selected stat and shows its cost and description. Input events and the
 * rows' buttons lead to TryIncreaseStats or TryDecreaseStats, which act on Current, the selected
 * row, and change points and level together. ApplyChange then passes the new stats to the player
 * and redraws every row. The refund is right only because of the order in which level and cost are
 * handled.
 */
namespace Pipfleet.Game;

/// <summary>The inventory's stat rows. Lowering a stat gives back what raising it cost.</summary>
public sealed class StatsUI : Component
{
    [Authored] private Label statsPoints = null!;
    [Authored] private UIElement crystalXp = null!;
    [Authored] private ShineEffectUI statsPointShine = null!;
    [Authored] private Label statsTitle = null!;
    [Authored] private Label statsCost = null!;
    [Authored] private Label statsMaxed = null!;
    [Authored] private Label statsDescription = null!;
    [Authored] private Image statsCostIcon = null!;
    private int raisedInFrame = -1;

    public StatsView[] StatsViews => field ??= this.GetAllInChildren<StatsView>();

    /// <summary>
    /// Null while the inventory is closed or something else is selected, which makes the upgrade
    /// and downgrade inputs do nothing then.
    /// </summary>
    private static StatsView? Current => UIManager.Inventory.IsOpen ? UISelection.Get<StatsView>() : null;

    public void UpdateView()
    {
        statsPoints.Text = $"{PlayerState.StatsPoints}";
        foreach (var (view, id) in StatsViews.Zip(PlayerHelper.StatsUIOrder))
            view.Set(id);
        // The selection has not moved, so no Selected event will come; cost and maxed state must
        // be refreshed by hand after a change.
        if (Current is { } row)
            ShowTitle(row.Button);
    }

    public void TryIncreaseStats()
    {
        // One button may be both Upgrade and Submit.
        if (Current is not { } row || PlayerHelper.IsMaxed(row.Id) || raisedInFrame == Time.Frame)
            return;

        // Marked before the cost check, so a refused press counts too and the denial plays once
        // per frame at most.
        raisedInFrame = Time.Frame;
        if (!PlayerHelper.CanAfford(row.Id))
        {
            UIAnimation.Denied(statsCost.Get<UIElement>(), statsCost, statsCostIcon);
            UIAnimation.Denied(crystalXp, statsPoints);
            return;
        }

        // Pay before raising the level, so the price is the one shown for the present level and
        // not that of the next.
        PlayerState.SetStatsPoint(-PlayerData.GetStatsCost(row.Id));
        PlayerState.AddStatsLevel(row.Id, 1);
        ApplyChange();
        row.StatsUp();
    }

    public void TryDecreaseStats()
    {
        if (Current is not { } row)
            return;

        // The floor comes from the player data and may lie above 0; at the floor the row's first
        // crystal shows the refusal.
        if (PlayerState.StatsLevel[row.Id] <= PlayerHelper.GetStatsLowestLevel(row.Id))
        {
            var first = row.StatsCrystal[0].Crystal;
            UIAnimation.Denied(first.Get<UIElement>(), icon: first);
            return;
        }

        SteamIntegration.UnlockAchievement(Achievements.DowngradeOnce);
        // Lower the level before asking for the cost. If going from 2 to 3 cost 4 points,
        // GetStatsCost must be read at level 2 to return those 4; read at level 3, it would give
        // the price of the next step.
        PlayerState.AddStatsLevel(row.Id, -1);
        PlayerState.SetStatsPoint(PlayerData.GetStatsCost(row.Id));
        Sounds.Play(Sfx.StatsDown);
        ApplyChange();
    }

    protected override void OnCreated()
    {
        PlayerInputs.Upgarde += TryIncreaseStats;
        PlayerInputs.Downgrade += TryDecreaseStats;
        foreach (var row in StatsViews)
        {
            row.Button.Reactions.Selected += ShowTitle;
            row.Button.Reactions.Submited += _ => TryIncreaseStats();
        }
    }

    private void ShowTitle(BWButton button)
    {
        var id = button.Get<StatsView>()!.Id;
        var maxed = PlayerHelper.IsMaxed(id);
        // A maxed stat has no next step, so the cost and its icon give way to the maxed label.
        statsCost.Text = maxed ? "" : $"{Loc.Get("Inventory/Other/Cost")} {PlayerData.GetStatsCost(id)}";
        statsMaxed.Enabled = maxed;
        statsCostIcon.Enabled = !maxed;
        statsDescription.Text = PlayerHelper.IsPower(id) ? Loc.Get("Inventory/StatsDescription/" + id) : "";
        statsTitle.Term = "Inventory/Stats/" + id;
    }

    private void ApplyChange()
    {
        // The player takes the new levels first, so anything drawn afterwards reads updated stats.
        Player.Instance.UpdateStats(false);
        UIAnimation.HudPop(statsPoints.Transform);
        statsPointShine.Shine();
        UpdateView();
    }
}
