namespace Pipfleet.Engine.UI;

/// <summary>Hears what happens to a widget, so that widgets of different classes can share one look.</summary>
public interface ISelectableObserver
{
    void OnSelect();
    void OnDeselect();
    void OnPointerEnter();
    void OnPointerExit();
    void OnEnabled();
    void OnDisabled();
}
