/*
 * Puts up a quit question and restores the earlier pause state and selection after the answer. Its
 * own active flag tells whether it is open, so repeated calls of Ask or Answer do nothing.
 */
namespace Pipfleet.Game;

/// <summary>Asks, over whatever is showing, whether to quit with a voyage that the disk would not take.</summary>
public sealed class QuitQuestion : Component
{
    [Authored] private BWButton quit = null!;
    [Authored] private BWButton stay = null!;
    private Selectable? selectedBefore;
    private bool pausedForIt;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Ask()
    {
        if (IsOpen)
            return;

        // Taken before the stay button is selected, so that Answer can give the selection back.
        selectedBefore = EventSystem.Selected;
        // True only if Pause reported success, so that Answer does not lift a pause that others
        // began.
        pausedForIt = GameManager.InGame && PauseManager.Pause();
        SceneObject.SetActive(true);
        UISelection.Set(stay);
    }

    public void Answer(bool quits)
    {
        if (!IsOpen)
            return;

        SceneObject.SetActive(false);
        if (pausedForIt)
            PauseManager.Resume();
        UISelection.Set(selectedBefore);
        if (quits)
            App.Quit();
    }

    protected override void OnCreated()
    {
        quit.OnClick = () => Answer(quits: true);
        stay.OnClick = () => Answer(quits: false);
        SceneObject.SetActive(false);
    }
}
