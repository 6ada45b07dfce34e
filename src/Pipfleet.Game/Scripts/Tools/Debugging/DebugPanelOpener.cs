namespace Pipfleet.Game;

/// <summary>Shows the debug panel's button in a debug build, during play.</summary>
public sealed class DebugPanelOpener : Component
{
    [Authored] private Button button = null!;
    [Authored] private DebugPanel panel = null!;

    protected override void OnCreated() => button.OnClick = panel.Show;

    protected override void OnFrame() =>
        button.SceneObject.SetActive(GameManager.InGame && !PauseManager.IsPaused && GameManager.BuildSettings.DebugMode);
}
