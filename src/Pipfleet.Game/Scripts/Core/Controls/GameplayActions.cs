/*
 * Gives the gameplay map's actions as typed properties, resolved by name once, when Controls
 * builds this view. ActionMapView adds enabling and the callbacks of IGameplayActions.
 */
namespace Pipfleet.Game;

public sealed class GameplayActions(ActionMap map) : ActionMapView<IGameplayActions>(map)
{
    /// <summary>
    /// Each property name doubles as the key in the map, so it can't be renamed without the action
    /// and its On handler.
    /// </summary>
    public InputAction Move { get; } = map[nameof(Move)];
    public InputAction MoveSlow { get; } = map[nameof(MoveSlow)];
    public InputAction Shoot { get; } = map[nameof(Shoot)];
    public InputAction ShootMouse { get; } = map[nameof(ShootMouse)];
    public InputAction Supershot { get; } = map[nameof(Supershot)];
    public InputAction Dash { get; } = map[nameof(Dash)];
    public InputAction Boost { get; } = map[nameof(Boost)];
    public InputAction Teleport { get; } = map[nameof(Teleport)];
    public InputAction Emote { get; } = map[nameof(Emote)];
    public InputAction Interact { get; } = map[nameof(Interact)];
    public InputAction PowerBomb { get; } = map[nameof(PowerBomb)];
    public InputAction PowerSlow { get; } = map[nameof(PowerSlow)];
    public InputAction PowerAlly { get; } = map[nameof(PowerAlly)];
    public InputAction MoveUp { get; } = map[nameof(MoveUp)];
    public InputAction MoveRight { get; } = map[nameof(MoveRight)];
    public InputAction MoveLeft { get; } = map[nameof(MoveLeft)];
    public InputAction MoveDown { get; } = map[nameof(MoveDown)];
    /// <summary>
    /// The leading underscore is part of the action's name, so the matching handler is
    /// On_BoostHold. Dropping it in one place would break the lookup.
    /// </summary>
    public InputAction _BoostHold { get; } = map[nameof(_BoostHold)];
    public InputAction Inventory { get; } = map[nameof(Inventory)];
    public InputAction Map { get; } = map[nameof(Map)];
    public InputAction ShootGamepad { get; } = map[nameof(ShootGamepad)];
}
