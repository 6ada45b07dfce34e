namespace Pipfleet.Game;

/// <summary>Lets the components before it be created, then switches the object off.</summary>
public class SleepOnCreation : Component
{
    protected override void OnCreated() => SceneObject.SetActive(false);
}
