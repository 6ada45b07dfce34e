namespace Pipfleet.Engine.Content;

/// <summary>A key of a mapping, with its value.</summary>
public sealed record ContentEntry(string Key, ContentNode Value, Place Place)
{
    public ContentException Error(string message) => new(Place, message);
}
