namespace Pipfleet.Game;

/// <summary>Keeps things within the main camera's view. Margins widen the view.</summary>
public static class ScreenHelper
{
    public static void PreventOutOfScreen(Transform t, float marginX = 0f, float marginY = 0f)
    {
        var view = View(marginX, marginY);
        t.Position = new Vector2(view.X.Clamp(t.Position.X), view.Y.Clamp(t.Position.Y));
    }

    /// <summary>What leaves by one edge comes back by the opposite one.</summary>
    public static void LoopInScreen(Transform t, float marginX = 0f, float marginY = 0f)
    {
        var view = View(marginX, marginY);
        t.Position = new Vector2(Loop(t.Position.X, view.X), Loop(t.Position.Y, view.Y));
    }

    /// <summary>Lowers the sprites of the container's children by one and draws <paramref name="sprite"/> above them.</summary>
    public static void PutOnTop(SpriteRenderer sprite, SceneObject container)
    {
        var lowered = 0;
        foreach (var child in container.Transform.Children)
        {
            if (child.GetInChildren<SpriteRenderer>() is not { SortingOrder: > 0, SceneObject.ActiveInHierarchy: true } other)
                continue;
            other.SortingOrder--;
            lowered++;
        }

        sprite.SortingOrder = lowered + 1;
    }

    private static float Loop(float value, Couple range) => value > range.max ? range.min : value < range.min ? range.max : value;

    private static Quadron View(float marginX, float marginY)
    {
        var cam = Camera.Main!;
        return new Quadron(cam.Left(), cam.Right(), cam.Bottom(), cam.Top()).Resize(new Vector2(-marginX, -marginY));
    }
}
