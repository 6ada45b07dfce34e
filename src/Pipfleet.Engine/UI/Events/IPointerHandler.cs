namespace Pipfleet.Engine.UI;

/// <summary>Hears presses on its object's graphics, and on those below that no nearer handler takes.</summary>
public interface IPointerHandler
{
    /// <summary>Only the mouse hovers.</summary>
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }
}
