namespace Pipfleet.Game;

/// <summary>Tells a designer's tool how to order this object's sprites. It does nothing in play.</summary>
public class ChildrenSpriteSorter : Component
{
    public string onlyNamed = "";
    public int sortOrderFrom;
    public SpriteRenderer[] sprites = [];
    public bool descending;
}
