namespace Pipfleet.Game;

/// <summary>Anchors its rectangle to the safe area, and leaves its offsets alone.</summary>
public sealed class SafeAreaAdapter : SafeAreaWatcher
{
    protected override void Apply(Rect safeArea)
    {
        Rect.AnchorMin = safeArea.Min / Screen.Size;
        Rect.AnchorMax = safeArea.Max / Screen.Size;
        Log.Info(
            $"[SafeArea] Screen: {Screen.Width}x{Screen.Height}, "
            + $"SafeArea: (x:{safeArea.X:F2}, y:{safeArea.Y:F2}, width:{safeArea.Width:F2}, height:{safeArea.Height:F2})");
    }
}
