namespace Pipfleet.Game;

/// <summary>A probe that tells which objects come from a template.</summary>
public sealed class ThisScriptIsUsed : Component
{
    protected override void OnCreated() => Log.Info($"{SceneObject.Name} this use prefab BaseButtonUI");
}
