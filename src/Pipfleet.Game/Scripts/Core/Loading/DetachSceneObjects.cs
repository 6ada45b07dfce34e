namespace Pipfleet.Game;

/// <summary>Moves content to the scene's root once it has loaded, if the game manager asks for a flat hierarchy.</summary>
public sealed class DetachSceneObjects : ContentWrappers
{
    private List<SceneObject> detachObjects = [];

    protected override void OnCreated()
    {
        detachObjects = CollectContent();
        if (GameManager.Instance.detachSceneObjects)
            GameManager.GamePostLoaded += Detach;
    }

    protected override void OnRemoved() => GameManager.GamePostLoaded -= Detach;

    private void Detach()
    {
        foreach (var content in detachObjects.Where(content => content.Exists()))
            content.Transform.SetParent(null);
    }
}
