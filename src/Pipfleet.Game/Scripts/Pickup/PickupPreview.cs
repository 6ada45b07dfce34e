namespace Pipfleet.Game;

/// <summary>A glimpse of a pickup that lies elsewhere, shown until that one is owned.</summary>
public sealed class PickupPreview : MiniBehaviour
{
    [Authored] private string idLinked = "";

    protected override void OnEnabled() => OnGameStateLoaded();

    protected override void OnGameStateLoaded() => SceneObject.SetActive(!WorldState.Get(idLinked));
}
