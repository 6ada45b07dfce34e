namespace Pipfleet.Game;

/// <summary>Asks a player who has not yet passed the first checkpoint how they would like to aim.</summary>
public sealed class TriggerPopUpControlMode : MiniBehaviour
{
    private bool alreadyTriggered;

    protected override void OnGameStateLoaded() => alreadyTriggered = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (alreadyTriggered || PlayerState.CurrCheckpoint != "CaveCheckpoint0")
            return;

        alreadyTriggered = true;
        UIManager.PopUpControlMode.SetToggleAndSelectionState(UserSettingsData.ControlMode);
        UIManager.OpenScreen(UIManager.PopUpControlMode, true);
        UIManager.PopUpControlMode.OnClosed = UIManager.Instance.TryClosingPauseScreen;
    }
}
