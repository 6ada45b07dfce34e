namespace Pipfleet.Game;

/// <summary>A probe that tells whether the pointer reaches an object.</summary>
public sealed class TestInput : Component, IPointerHandler
{
    public void OnPointerClick(PointerEvent pointer) => Log.Info($"OnPointerClick+{SceneObject.Name}");

    public void OnPointerEnter(PointerEvent pointer) => Log.Info($"OnPointerEnter+{SceneObject.Name}");

    public void OnPointerExit(PointerEvent pointer) => Log.Info($"OnPointerExit+{SceneObject.Name}");
}
