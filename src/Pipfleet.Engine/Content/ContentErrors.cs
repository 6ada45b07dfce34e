namespace Pipfleet.Engine.Content;

/// <summary>Gathers mistakes, so that an author hears of all of them at once.</summary>
public sealed class ContentErrors
{
    private readonly List<string> errors = [];

    public IReadOnlyList<string> All => [.. errors.Distinct()];

    public void Add(Place place, string message) => errors.Add($"{place}: {message}");

    public void Add(string message) => errors.Add(message);

    /// <summary>Runs the work, and notes a <see cref="ContentException"/> instead of passing it on.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            errors.AddRange(exception.Errors);
        }
    }

    public void ThrowIfAny()
    {
        if (errors.Count > 0)
            throw new ContentException(All);
    }
}
