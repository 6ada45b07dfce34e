/*
 * Shows a title and description for the selected control mode, on panel 2 only. Both text keys
 * contain the enum member's name, so renaming a member changes the keys.
 */
namespace Pipfleet.Game;

/// <summary>Explains the chosen control mode.</summary>
public sealed class InfoBox : Component
{
    private const int ControlsPanel = 2;

    [Authored] private Label title = null!;
    [Authored] private Label desc = null!;

    public static string TermOf(ControlModeType mode) => "Menu/Options/ControlMode" + mode;

    public void DisplayControlMode(ScrollingSelection selector, int panelIndex)
    {
        SceneObject.SetActive(panelIndex == ControlsPanel);
        title.Term = TermOf((ControlModeType)selector.Value);
        desc.Term = title.Term + "Desc";
    }
}
