namespace Pipfleet.Engine.UI;

/// <summary>Hears drags that begin on its object's graphics, or on those below that no nearer handler takes.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
