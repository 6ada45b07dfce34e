/*
 * Receives the menu map's input after registration through MenuActions. ActionMapView binds each
 * method by its name, so a renamed method is no longer found and registration throws, and each is
 * called for all three phases of its action.
 */
namespace Pipfleet.Game;

public interface IMenuActions
{
    void OnNavigate(InputAction action);
    void OnRight(InputAction action);
    void OnLeft(InputAction action);
    void OnPoint(InputAction action);
    void OnSubmit(InputAction action);
    void OnRightPanel(InputAction action);
    void OnLeftPanel(InputAction action);
    void OnPause(InputAction action);
    void OnCancel(InputAction action);
    void OnEscape(InputAction action);
    void OnDowngrade(InputAction action);
    void OnUpgrade(InputAction action);
    void OnClickLeft(InputAction action);
    void OnClickRight(InputAction action);
    void OnDeleteSave(InputAction action);
    void OnCloudSave(InputAction action);
    void OnMapZoomIn(InputAction action);
    void OnMapZoomOut(InputAction action);
    void OnMapZoom(InputAction action);
    void OnSkip(InputAction action);
    void OnDebugFinger(InputAction action);
}
