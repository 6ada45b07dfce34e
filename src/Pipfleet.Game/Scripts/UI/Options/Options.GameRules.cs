/*
 * Shows and changes the rules of the current save slot: difficulty, invincibility, energy and game
 * speed. The setters pass a control's value on to GameSettings, but difficulty has no setter here:
 * Close reads which toggle is on and stores its index. ShowGameRules copies the stored rules back
 * into the controls, and RefreshPanelState locks them while the panel shown is out of reach.
 */
namespace Pipfleet.Game;

// The rules belong to the save slot, so they can be changed only during play.
public sealed partial class Options
{
    private const float LockedAlpha = 0.2f;

    [Authored] private CanvasGroup accessibilityCanvasGroup = null!;
    [Authored] private CanvasGroup difficultyCanvasGroup = null!;
    [Authored] private BWToggle[] difficultyButtons = [];
    [Authored] private BWToggle invincibility = null!;
    [Authored] private BWToggle infiniteEnergy = null!;
    [Authored] private BWSlider gameSpeed = null!;
    [Authored] private Label gameSettingsWarning1 = null!;
    [Authored] private Label gameSettingsWarning2 = null!;

    public void SetGameSpeed(float value)
    {
        // The slider position becomes a share of its maximum, so 5 out of 10 gives 0.5;
        // ShowGameRules multiplies it back.
        BWTime.GameSpeedScale = value / gameSpeed.MaxValue;
        GameSettings.SetGameSpeed(BWTime.GameSpeedScale);
    }

    public void SetInvincibility(bool on) => GameSettings.SetInvincibility(on);

    public void SetInfiniteEnergy(bool on) => GameSettings.SetInfiniteEnergy(on);

    // Showing a rule is not changing it: that would mark the slot as played with assistance.
    private void ShowGameRules()
    {
        foreach (var group in new[] { difficultyCanvasGroup, accessibilityCanvasGroup })
            (group.Alpha, group.Interactable) = (GameManager.InGame ? 1f : LockedAlpha, GameManager.InGame);

        gameSpeed.SetWithoutNotify(GameSettings.GameSpeed * gameSpeed.MaxValue);
        // The silent set above raises no change, so the slider's text has to be updated by hand.
        gameSpeed.Get<SliderText>()?.UpdateText();
        invincibility.SetWithoutNotify(GameSettings.Invincibility);
        infiniteEnergy.SetWithoutNotify(GameSettings.InfiniteEnergy);
        foreach (var (i, toggle) in difficultyButtons.Index())
            toggle.SetWithoutNotify(i == GameSettings.Difficulty);
    }

    private void RefreshPanelState()
    {
        RefreshInfoBox();
        gameSettingsWarning1.Enabled = gameSettingsWarning2.Enabled = PanelIsInaccessible;
        Selectable[] rules = [.. difficultyButtons, invincibility, gameSpeed, infiniteEnergy];
        foreach (var rule in rules)
            rule.SetInteractable(!PanelIsInaccessible);
    }
}
