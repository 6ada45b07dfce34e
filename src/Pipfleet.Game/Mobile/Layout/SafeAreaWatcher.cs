namespace Pipfleet.Game;

/// <summary>Fits its rectangle when it is created, and again whenever the screen or its safe area changes.</summary>
public abstract class SafeAreaWatcher : UIComponent
{
    private Rect lastSafeArea;
    private Vector2 lastScreenSize;

    protected abstract void Apply(Rect safeArea);

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        if (lastSafeArea == Screen.SafeArea && lastScreenSize == Screen.Size)
            return;

        (lastSafeArea, lastScreenSize) = (Screen.SafeArea, Screen.Size);
        Apply(lastSafeArea);
    }
}
