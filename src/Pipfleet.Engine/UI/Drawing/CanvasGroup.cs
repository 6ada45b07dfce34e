using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Passes opacity, interactivity and pointer blocking down to everything below it.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    public bool Interactable = true;

    /// <summary>Opacity plays no part in this: an invisible group still stops the pointer.</summary>
    public bool BlocksRaycasts = true;

    public bool IgnoreParentGroups;

    internal static bool AllowsInteraction(Transform? from)
    {
        for (; from is not null; from = from.Parent)
        {
            if (from.Get<CanvasGroup>() is { Enabled: true } group && (!group.Interactable || group.IgnoreParentGroups))
                return group.Interactable;
        }

        return true;
    }
}
