namespace Pipfleet.Game;

/// <summary>Keeps the chosen edges of its rectangle inside the safe area. Paddings are in screen pixels.</summary>
public sealed class SafeAreaAdapterAdvanced : SafeAreaWatcher
{
    [Authored] private bool adaptTop = true;
    [Authored] private bool adaptBottom = true;
    [Authored] private bool adaptSides = true;
    [Authored] private float extraPaddingTop;
    [Authored] private float extraPaddingBottom;
    [Authored] private float extraPaddingLeft;
    [Authored] private float extraPaddingRight;

    protected override void Apply(Rect safeArea)
    {
        var min = (safeArea.Min + new Vector2(extraPaddingLeft, extraPaddingBottom)) / Screen.Size;
        var max = (safeArea.Max - new Vector2(extraPaddingRight, extraPaddingTop)) / Screen.Size;
        Rect.AnchorMin = new Vector2(adaptSides ? min.X : 0f, adaptBottom ? min.Y : 0f);
        Rect.AnchorMax = new Vector2(adaptSides ? max.X : 1f, adaptTop ? max.Y : 1f);
        Rect.OffsetMin = Vector2.Zero;
        Rect.OffsetMax = Vector2.Zero;
        Log.Info($"[SafeAreaAdvanced] Applied - Top:{adaptTop}, Bottom:{adaptBottom}, Sides:{adaptSides}");
    }
}
