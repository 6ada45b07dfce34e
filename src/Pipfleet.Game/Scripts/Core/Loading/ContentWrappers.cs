namespace Pipfleet.Game;

/// <summary>Acts on the direct children of some objects.</summary>
public abstract class ContentWrappers : Component
{
    [Authored] private SceneObject[] wrapperObjects = [];

    protected List<SceneObject> CollectContent() =>
        [.. wrapperObjects.SelectMany(wrapper => wrapper.Transform.Children).Select(child => child.SceneObject)];
}
