/*
 * Places components in a row around a centre, at once or with a tween, leaving out inactive ones
 * unless told otherwise.
 */
namespace Pipfleet.Game;

public static class UIHelper
{
    /// <summary>Spreads things evenly to both sides of a centre.</summary>
    public static void DistributeX(
        IEnumerable<Component> comp, float interval, Vector2 center = default, bool tween = false, bool includeInactive = false)
    {
        var kept = comp.Where(each => includeInactive || each.SceneObject.ActiveInHierarchy).ToList();
        foreach (var (i, each) in kept.Index())
        {
            // Half the row's width is taken off, so with interval 10 and centre 0 three items land
            // on -10, 0 and 10, and two on -5 and 5.
            var x = center.X + (i - (kept.Count - 1) / 2f) * interval;
            if (tween)
                each.Transform.TweenLocalX(x, 0.7f).Eased(Ease.OutCirc).Unscaled();
            else
                each.Transform.LocalPosition = new Vector2(x, center.Y + each.Transform.LocalPosition.Y);
        }
    }
}
