/*
 * Receives the gameplay map's input after registration through GameplayActions, with each method
 * bound by name and called for the started, performed and canceled events alike.
 */
namespace Pipfleet.Game;

public interface IGameplayActions
{
    void OnMove(InputAction action);
    void OnMoveSlow(InputAction action);
    void OnShoot(InputAction action);
    void OnShootMouse(InputAction action);
    void OnSupershot(InputAction action);
    void OnDash(InputAction action);
    void OnBoost(InputAction action);
    void OnTeleport(InputAction action);
    void OnEmote(InputAction action);
    void OnInteract(InputAction action);
    void OnPowerBomb(InputAction action);
    void OnPowerSlow(InputAction action);
    void OnPowerAlly(InputAction action);
    void OnMoveUp(InputAction action);
    void OnMoveRight(InputAction action);
    void OnMoveLeft(InputAction action);
    void OnMoveDown(InputAction action);
    /// <summary>
    /// Keeps the action's underscore, because the name searched for is On followed by _BoostHold.
    /// </summary>
    void On_BoostHold(InputAction action);
    void OnInventory(InputAction action);
    void OnMap(InputAction action);
    void OnShootGamepad(InputAction action);
}
