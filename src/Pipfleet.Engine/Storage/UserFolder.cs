namespace Pipfleet.Engine.Storage;

/// <summary>The player's own files, by plain name. Every failure of the disk is an <see cref="IOException"/>.</summary>
public static class UserFolder
{
    /// <summary>The system's usual place, unless the host names another before anything is read.</summary>
    public static string Location { get; set; } = Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Pipfleet");

    public static string PathOf(string name) => Path.Combine(Location, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null if there is no such file.</summary>
    public static byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    /// <inheritdoc cref="AtomicFile.Write"/>
    public static void Write(string name, byte[] content) => Change(() => AtomicFile.Write(PathOf(name), content));

    /// <summary>False if there is nothing to copy.</summary>
    public static bool Copy(string from, string to)
    {
        if (Read(from) is not { } content)
            return false;
        Write(to, content);
        return true;
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            Change(() => File.Delete(PathOf(name)));
    }

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
