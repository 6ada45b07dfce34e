namespace Pipfleet.Game;

/// <summary>One level of a stat, lit once it is reached.</summary>
public sealed class StatsCrystal : Component
{
    public Image Crystal => field ??= SceneObject.GetComponentNamed<Image>("Icon");
}
