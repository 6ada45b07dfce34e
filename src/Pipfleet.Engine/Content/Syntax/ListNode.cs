/*
 * Holds a list and works out once, when built, whether any item has parameters.
 */
namespace Pipfleet.Engine.Content;

public sealed class ListNode(IReadOnlyList<ContentNode> items, Place place) : ContentNode(place)
{
    public override IReadOnlyList<ContentNode> Items => items;

    internal override bool HasParameters { get; } = items.Any(item => item.HasParameters);
}
