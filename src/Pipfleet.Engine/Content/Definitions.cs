namespace Pipfleet.Engine.Content;

/// <summary>Reads a folder of named definitions that inherit as assets do, for a build step that has no library open.</summary>
public static class Definitions
{
    /// <param name="kind">What one of them is called in an error.</param>
    /// <exception cref="ContentException">Every mistake that was found.</exception>
    public static Dictionary<string, T> Read<T>(string folder, string kind)
    {
        var errors = new ContentErrors();
        var catalogue = new Catalogue(kind);
        catalogue.AddFolder(folder, errors);

        var all = new Dictionary<string, T>();
        foreach (var name in catalogue.ConcreteNames)
            errors.Attempt(() => all[name] = catalogue.Values(catalogue.Find(name)!.Value).As<T>());
        errors.ThrowIfAny();
        return all;
    }
}
