/*
 * Gives interface components their rectangle, and reports an object with another kind of
 * transform, on which the cast in Rect would throw.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class UIComponent : Component, IValidated
{
    public RectTransform Rect => (RectTransform)Transform;

    public virtual IEnumerable<string> Problems() => Transform is RectTransform ? [] : ["its object needs a RectTransform"];
}
