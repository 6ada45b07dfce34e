using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pipfleet.Engine.Storage;

/// <summary>Typed values by key, held in memory until <see cref="Store"/> writes them to the <see cref="UserFolder"/>.</summary>
public sealed class SaveFile
{
    public const string Extension = ".sav";
    public const string BackupSuffix = ".bac";

    /// <summary>Saves and settings take kilobytes; a file far beyond that is damage, and is not decoded.</summary>
    public const int MostBytes = 4 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly Dictionary<string, JsonElement> entries;

    /// <summary>Starts empty, whatever the disk holds under that name.</summary>
    public SaveFile(string name)
        : this(name, []) { }

    private SaveFile(string name, Dictionary<string, JsonElement> entries)
    {
        Name = name;
        this.entries = entries;
    }

    public string Name { get; }

    /// <summary>A file that does not exist opens empty.</summary>
    /// <exception cref="DamagedFileException">Also when a folder stands in the file's place.</exception>
    /// <exception cref="IOException"/>
    public static SaveFile Open(string name) =>
        UserFolder.IsFolder(name) ? throw new DamagedFileException(name)
        : UserFolder.Read(name, MostBytes) is { } content ? Parse(name, content)
        : new SaveFile(name);

    /// <exception cref="DamagedFileException"/>
    public static SaveFile Parse(string name, byte[] content)
    {
        if (content.Length > MostBytes)
            throw new DamagedFileException(name);

        // Some editors begin a file with a byte-order mark, which says nothing to a reader of UTF-8.
        var text = content.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];

        var file = new SaveFile(name, Decode(name, () => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text.Span)));

        // A broken escape inside a text passes the parser, and would make every later store fail.
        Decode(name, file.Encode);
        return file;
    }

    /// <summary>Copies the file as it is on disk. False if there is none.</summary>
    public static bool Backup(string name) => UserFolder.Copy(name, name + BackupSuffix);

    /// <summary>False if there is no backup.</summary>
    public static bool RestoreBackup(string name) => UserFolder.Copy(name + BackupSuffix, name);

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>A fresh copy of the value, or <paramref name="fallback"/> if the key is missing.</summary>
    /// <exception cref="DamagedFileException">The entry is not of that type.</exception>
    public T Get<T>(string key, T fallback) =>
        entries.TryGetValue(key, out var entry) ? Decode(Name, () => entry.Deserialize<T>(Format)) : fallback;

    /// <summary>Keeps the value as it is now; later changes to it are not seen.</summary>
    public void Set<T>(string key, T value) => entries[key] = JsonSerializer.SerializeToElement(value, Format);

    /// <exception cref="IOException">The file on disk is as it was.</exception>
    public void Store() => UserFolder.Write(Name, Encode());

    private byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(entries, Format);

    private static T Decode<T>(string name, Func<T?> decode)
    {
        try
        {
            return decode() ?? throw new DamagedFileException(name);
        }
        catch (JsonException cause)
        {
            throw new DamagedFileException(name, cause);
        }
    }
}
