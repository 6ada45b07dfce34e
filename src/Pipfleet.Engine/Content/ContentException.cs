namespace Pipfleet.Engine.Content;

/// <summary>One or more mistakes in content, each beginning with its file and line.</summary>
public sealed class ContentException(IReadOnlyList<string> errors) : Exception(string.Join('\n', errors))
{
    public ContentException(Place place, string message)
        : this([$"{place}: {message}"])
    {
    }

    public IReadOnlyList<string> Errors => errors;
}
