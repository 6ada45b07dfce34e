namespace Pipfleet.Game;

/// <summary>Tells a designer's tool how to number this object's children. It does nothing in play.</summary>
public class ChildrenIndexer : Component
{
    public bool isUnique;
    public bool pickFirstTypeFound = true;
    public string typeName = "";
    public bool renameUsingType = true;
    public string customName = "";
}
