/*
 * Holds the selected widget and passes input on in a fixed order. Run fits the canvases first, so
 * that the pointer is tested against current positions, then handles the pointer, then navigation.
 * EndFrame stores the selection, and the next Run gives that to navigation even if the pointer has
 * just changed it.
 */
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>Keeps the one widget that the keyboard and the gamepad are working.</summary>
public static class EventSystem
{
    private static Selectable? selected;
    private static Selectable? selectedLastFrame;

    public static Selectable? Selected
    {
        // A removed widget may linger in the field, but reads as null.
        get => selected.Exists() ? selected : null;
        set
        {
            var previous = Selected;
            if (previous == value)
                return;

            // Stored before either message, so handlers already see the new selection.
            selected = value;
            Tell(previous, widget => widget.OnDeselect());
            Tell(value, widget => widget.OnSelect());
        }
    }

    public static SceneObject? SelectedObject => Selected?.SceneObject;

    /// <summary>Hands the frame's input to the widgets.</summary>
    internal static void Run()
    {
        Canvas.FitAll();
        PointerInput.Run();
        NavigationInput.Run(selectedLastFrame);
    }

    internal static void EndFrame()
    {
        Canvas.FitAll();
        selectedLastFrame = Selected;
    }

    internal static T? Nearest<T>(Graphic? hit)
        where T : class
    {
        for (var at = hit?.Transform; at is not null; at = at.Parent)
        {
            // A disabled or inactive handler is passed over, and the search goes on upwards.
            if (at.Get<T>() is Component { IsActiveAndEnabled: true } handler)
                return handler as T;
        }

        return null;
    }

    /// <summary>A fault in one handler must not stop the frame.</summary>
    internal static void Tell<T>(T? handler, Action<T> message)
        where T : class
    {
        // Also turns away null, which is how selecting nothing arrives here.
        if (handler is not Component { IsRemoved: false } component)
            return;

        try
        {
            message(handler);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
