using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Sits above toggles of which at most one is on. The player can move the choice, but not take it away.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in this.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this)
                toggle.Set(false, notify);
        }
    }
}
