using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Services;

/// <summary>Hands out the mouse's button changes as text records of 16 fields, oldest first.</summary>
public class MouseBridge
{
    private const int LeftButton = 1;
    private const int MouseSource = 0x2002;

    private readonly Queue<string> records = [];
    private bool installed;
    private long sequence;
    private int buttonsHeld;

    public bool Initialize(HostActivity activity) => EnsureInstalled();

    public bool EnsureInstalled() => installed = true;

    public bool IsListenerInstalled() => installed;

    public bool GetLeftButtonState() => (buttonsHeld & LeftButton) != 0;

    /// <summary>Null when the queue is empty.</summary>
    public virtual string? DequeueButtonEvent() => records.TryDequeue(out var record) ? record : null;

    public void ClearPendingEvents() => records.Clear();

    /// <param name="button">1 is left, 2 right and 4 middle.</param>
    /// <param name="position">From the lower-left corner; a record counts from the upper-left.</param>
    internal void Report(int button, bool pressed, Vector2 position)
    {
        buttonsHeld = pressed ? buttonsHeld | button : buttonsHeld & ~button;
        if (!installed)
            return;

        var action = pressed ? "1|11|press" : "0|12|release";
        var place = $"{position.X}|{Screen.Height - position.Y}";
        var milliseconds = (long)(Time.UnscaledNow * 1000f);
        records.Enqueue(
            $"{++sequence}|{button}|{action}|{milliseconds}|{place}|{place}|{MouseSource}|0|{buttonsHeld}|"
            + $"{Screen.Width}|{Screen.Height}|window");
    }
}
