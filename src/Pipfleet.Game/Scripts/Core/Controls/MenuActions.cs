/*
 * Gives the menu map's actions as typed properties, resolved by name when Controls builds this
 * view. ActionMapView supplies enabling and the registration of IMenuActions handlers.
 */
namespace Pipfleet.Game;

public sealed class MenuActions(ActionMap map) : ActionMapView<IMenuActions>(map)
{
    /// <summary>
    /// The lookup runs during construction and the result is kept, so later reads cost no search.
    /// The name must match the action in the definitions.
    /// </summary>
    public InputAction Navigate { get; } = map[nameof(Navigate)];
    public InputAction Right { get; } = map[nameof(Right)];
    public InputAction Left { get; } = map[nameof(Left)];
    public InputAction Point { get; } = map[nameof(Point)];
    public InputAction Submit { get; } = map[nameof(Submit)];
    public InputAction RightPanel { get; } = map[nameof(RightPanel)];
    public InputAction LeftPanel { get; } = map[nameof(LeftPanel)];
    public InputAction Pause { get; } = map[nameof(Pause)];
    public InputAction Cancel { get; } = map[nameof(Cancel)];
    public InputAction Escape { get; } = map[nameof(Escape)];
    public InputAction Downgrade { get; } = map[nameof(Downgrade)];
    public InputAction Upgrade { get; } = map[nameof(Upgrade)];
    public InputAction ClickLeft { get; } = map[nameof(ClickLeft)];
    public InputAction ClickRight { get; } = map[nameof(ClickRight)];
    public InputAction DeleteSave { get; } = map[nameof(DeleteSave)];
    public InputAction CloudSave { get; } = map[nameof(CloudSave)];
    public InputAction MapZoomIn { get; } = map[nameof(MapZoomIn)];
    public InputAction MapZoomOut { get; } = map[nameof(MapZoomOut)];
    /// <summary>
    /// A separate action from MapZoomIn and MapZoomOut, with its own handler, so a listener for
    /// zooming has three methods to fill.
    /// </summary>
    public InputAction MapZoom { get; } = map[nameof(MapZoom)];
    public InputAction Skip { get; } = map[nameof(Skip)];
    public InputAction DebugFinger { get; } = map[nameof(DebugFinger)];
}
