namespace Pipfleet.Engine.Content;

/// <summary>A type with a notation of its own in content. It reports a mistake by throwing <see cref="ContentNode.Error"/>.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
