namespace Pipfleet.Game;

/// <summary>A glimpse of a pickup that lies somewhere else, shown until that pickup is taken.</summary>
public class PickupPreview : MiniBehaviour, IStaysHidden
{
    public string idLinked = "";

    public bool StaysHidden => WorldState.Get(idLinked);

    protected override void OnEnabled() => SceneObject.SetActive(!StaysHidden);

    protected override void OnGameStateLoaded() => SceneObject.SetActive(!StaysHidden);
}
