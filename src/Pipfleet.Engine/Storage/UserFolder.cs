namespace Pipfleet.Engine.Storage;

/// <summary>The player's own files, by plain name. Every failure of the disk is an <see cref="IOException"/>.</summary>
public static class UserFolder
{
    public const string AsideSuffix = ".damaged";

    /// <summary>The system's usual place, unless the host names another before anything is read.</summary>
    public static string Location { get; set; } = Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Pipfleet");

    public static string PathOf(string name) => Path.Combine(Location, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static bool IsFolder(string name) => Directory.Exists(PathOf(name));

    /// <summary>Null if there is no such file.</summary>
    /// <exception cref="DamagedFileException">The file is longer than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException"/>
    public static byte[]? Read(string name, long mostBytes = int.MaxValue)
    {
        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (file.Length > mostBytes)
                throw new DamagedFileException(name);

            var content = new byte[file.Length];
            file.ReadExactly(content);
            return content;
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
            Change(() => Disk.Current.Delete(PathOf(name)));
    }

    /// <summary>
    /// Moves whatever stands at the name, a file, a link or a folder, to the name followed by <see cref="AsideSuffix"/>, in
    /// place of what was set aside there before. A link is moved as it is, and what it points to is never read.
    /// </summary>
    public static void SetAside(string name) => Change(() =>
    {
        var (path, aside) = (PathOf(name), PathOf(name + AsideSuffix));
        if (File.Exists(aside) || new FileInfo(aside).LinkTarget is not null)
            File.Delete(aside);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    });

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
