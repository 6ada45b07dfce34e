namespace Pipfleet.Game;

/// <summary>Draws the mouse cursor in place of the system's, while keyboard and mouse are in use.</summary>
public class CustomCursor : Component
{
    public Camera cam = null!;
    public Image cursorVisual = null!;
    public Vector2 offset;

    protected override void OnFrame()
    {
        App.CursorVisible = false;
        cursorVisual.Transform.SetScale(UserSettingsData.CursorSize);
        cursorVisual.Enabled = DeviceManager.IsKeyboard;
        cursorVisual.Transform.Position = MouseHelper.ScreenPosition2D(cam) + offset;
    }
}
