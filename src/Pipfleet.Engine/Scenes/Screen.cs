using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Scenes;

/// <summary>The picture's size in pixels. Screen positions start at the lower-left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; private set; } = new(0f, 0f, Width, Height);

    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        SafeArea = safeArea ?? new Rect(0f, 0f, Width, Height);
    }
}
