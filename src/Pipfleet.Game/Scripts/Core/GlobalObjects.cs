namespace Pipfleet.Game;

/// <summary>The root of everything that lives for the whole run.</summary>
public sealed class GlobalObjects : Component
{
    [Authored] private UIManager? uiManager;

    protected override void OnCreated() => uiManager?.SceneObject.SetActive(true);
}
