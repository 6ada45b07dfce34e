namespace Pipfleet.Game;

/// <summary>Marks a text field that holds a tag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagSelectorAttribute : Attribute;
