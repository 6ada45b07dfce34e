namespace Pipfleet.Game;

/// <summary>Marks an object that only the demo has.</summary>
public sealed class DemoContent : Component
{
    protected override void OnCreated()
    {
        if (!GameManager.BuildSettings.IsDemoVersion)
            SceneObject.Remove();
    }
}
