using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Hides whatever its descendants put outside its rectangle, from the eye and from the pointer.</summary>
public sealed class RectClip : UIComponent
{
    /// <summary>Whether the middle of a rectangle is cut away, and no scrolling could bring it back.</summary>
    internal static bool Hides(RectTransform rect)
    {
        for (var above = rect.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { } view)
                return Hides(view.Rect);
            if (above.Get<RectClip>() is { Enabled: true } clip && !clip.Rect.WorldRect.Contains(rect.WorldRect.Center))
                return true;
        }

        return false;
    }
}
