/*
 * Receives the debug map's input once an implementer is passed to AddCallbacks or SetCallbacks of
 * DebugActions. No code there names these methods: they are found by reflection as On plus the
 * action's name, so the spelling is part of the contract.
 */
namespace Pipfleet.Game;

public interface IDebugActions
{
    /// <summary>
    /// Like its siblings, it is called when the action starts, performs and is cancelled, so an
    /// implementer that wants one reaction per press must check the phase.
    /// </summary>
    void OnWorldRestore(InputAction action);
    void OnBattleClear(InputAction action);
    void OnCamFreeMove(InputAction action);
    void OnCamRestore(InputAction action);
    void OnCamToggleTilt(InputAction action);
    void OnCamZoomOut(InputAction action);
    void OnCamZoomIn(InputAction action);
    void OnCheckpointNext(InputAction action);
    void OnCheckpointPrev(InputAction action);
    void OnDebugAlt(InputAction action);
    void OnDebugControlShow(InputAction action);
    void OnDebugLock(InputAction action);
    void OnDecreaseCrystal(InputAction action);
    void OnIncreaseXp(InputAction action);
    void OnGodMode(InputAction action);
    void OnHUDToggle(InputAction action);
    void OnRemoveAllSkills(InputAction action);
    void OnRestorePlayer(InputAction action);
    void OnShowFPS(InputAction action);
    void OnStatsPointUp(InputAction action);
    void OnStatsPointDown(InputAction action);
    void OnTimeScaleSet(InputAction action);
    void OnUnlockAllNpc(InputAction action);
    void OnUnlockHover(InputAction action);
    void OnUnlockSupershot(InputAction action);
    void OnUnlockDash(InputAction action);
    void OnUnlockBoost(InputAction action);
    void OnUnlockAllSkill(InputAction action);
    void OnInvincible(InputAction action);
    /// <summary>
    /// The number belongs to the name: the action Emote1 leads here, and Emote10 to OnEmote10.
    /// </summary>
    void OnEmote1(InputAction action);
    void OnEmote2(InputAction action);
    void OnEmote3(InputAction action);
    void OnEmote4(InputAction action);
    void OnEmote5(InputAction action);
    void OnEmote6(InputAction action);
    void OnEmote7(InputAction action);
    void OnEmote8(InputAction action);
    void OnEmote9(InputAction action);
    void OnEmote10(InputAction action);
}
