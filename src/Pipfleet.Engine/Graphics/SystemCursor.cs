namespace Pipfleet.Engine.Graphics;

/// <summary>The mouse cursor that the window system draws, with none of a frame's delay.</summary>
public static class SystemCursor
{
    /// <summary>It points with its upper-left corner. Null is the system's own arrow.</summary>
    public static Sprite? Picture { get; set; }
}
