namespace Pipfleet.Game;

/// <summary>Gives the system's cursor a picture, which points with its upper-left corner.</summary>
public class CursorSetter : Component
{
    public Sprite? cursorTexture;

    protected override void OnFrame() => SystemCursor.Picture = cursorTexture;
}
