namespace Pipfleet.Game;

public static class ContentSwitch
{
    /// <summary>Switches placed content on or off, except that what is hidden on purpose stays off.</summary>
    public static void SetActiveUnlessHidden(this SceneObject content, bool active)
    {
        for (var i = 0; active && i < content.Components.Count; i++)
            active = content.Components[i] is not (IStaysHidden { StaysHidden: true } or Destroyable { HidesItsObject: true });
        content.SetActive(active);
    }
}
