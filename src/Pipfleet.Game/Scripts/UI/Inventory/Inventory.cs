/*
 * Opens and closes the inventory screen and has its sections redraw themselves on each opening.
 * Closing fades the screen, scales its parts down and makes it non-interactive, but leaves the
 * object active.
 */
namespace Pipfleet.Game;

/// <summary>Shows what the player owns, and is the one place where stat points are spent.</summary>
public sealed class Inventory : Component, IScreen
{
    private ItemUI itemView = null!;
    private StatsUI statsUI = null!;
    private ModulesUI modulesUI = null!;
    private KeysUI keysUI = null!;

    /// <summary>
    /// Starts true so that the first Close gets past its guard and really hides the screen.
    /// </summary>
    public bool IsOpen { get; private set; } = true;

    public PlayerUpgradeView? PlayerUpgradeView { get; private set; }

    public void Open()
    {
        // Set before the sections update, because StatsUI reports no current row while this is
        // false.
        IsOpen = true;
        if (Player.Instance.GetInChildren<InputPrompt>() is { Action: "Inventory" } hint)
            hint.PopOut();
        Show(true);
        itemView.UpdateView();
        statsUI.UpdateView();
        // Select a stat row before the modules update: ModulesUI describes the selected module, so
        // with a stat selected it clears its text.
        UISelection.Set(statsUI.StatsViews[0]);
        modulesUI.UpdateView();
        keysUI.UpdateView();
        PlayerUpgradeView?.UpdateView();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Show(false);
    }

    protected override void OnCreated()
    {
        itemView = this.GetInChildren<ItemUI>()!;
        statsUI = this.GetInChildren<StatsUI>()!;
        modulesUI = this.GetInChildren<ModulesUI>()!;
        keysUI = this.GetInChildren<KeysUI>()!;
        PlayerUpgradeView = this.GetInChildren<PlayerUpgradeView>();
    }

    private void Show(bool shown)
    {
        var amount = shown ? 1f : 0f;
        this.Get<CanvasGroup>()!.Interactable = shown;
        UIAnimation.Fade(this, amount);
        foreach (var skill in itemView.SkillViews)
            UIAnimation.Scale(skill.Transform, amount);
        if (PlayerUpgradeView is { } ship)
            UIAnimation.Scale(ship.Transform, amount);
    }
}
