namespace Pipfleet.Game;

/// <summary>The one way to move the focus, which keeps the widgets' looks in step with it.</summary>
public static class UISelection
{
    public static T? Get<T>()
        where T : class => EventSystem.Selected?.Get<T>();

    public static void Set(Component? component)
    {
        if (component?.Get<Selectable>() is not { } widget)
            return;

        if (widget == EventSystem.Selected)
        {
            widget.Get<BWSelectableEffect>()?.Select();
            return;
        }

        Unselect();
        EventSystem.Selected = widget;
    }

    /// <summary>Fingers have no use for a selection.</summary>
    public static void SetOnDesktop(Component? component)
    {
        if (DeviceManager.IsDesktop)
            Set(component);
    }

    public static void Unselect()
    {
        Get<BWSelectableEffect>()?.Deselect();
        EventSystem.Selected = null;
    }

    public static void LogCurrent() => BWDebug.Log("Current Selection = " + EventSystem.SelectedObject?.Name);
}
