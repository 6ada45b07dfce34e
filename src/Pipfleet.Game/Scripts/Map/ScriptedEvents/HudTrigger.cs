namespace Pipfleet.Game;

/// <summary>Marks where the HUD might show or hide. Nothing acts on it.</summary>
public sealed class HudTrigger : Component
{
    public HudFade action;

    public enum HudFade
    {
        Show,
        Hide,
    }
}
