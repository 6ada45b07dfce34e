using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Storage;

/// <summary>Small settings shared by all saves. Nothing here throws: a bad disk costs a log line and the defaults.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    // Settings are read every frame, so each is decoded once.
    private static readonly Dictionary<string, object> Decoded = [];
    private static SaveFile? file;
    private static bool changed;
    private static bool couldNotRead;

    private static SaveFile File => file ??= Open();

    public static bool Has(string key) => File.Has(key);

    public static int GetInt(string key) => Get(key, 0);

    public static float GetFloat(string key) => Get(key, 0f);

    /// <param name="fallback">Also read when the stored value is not a number.</param>
    public static float GetFloat(string key, float fallback) => Get(key, fallback);

    public static string GetText(string key) => Get(key, "");

    public static void Set(string key, int value) => Put(key, value);

    public static void Set(string key, float value) => Put(key, value);

    public static void Set(string key, string value) => Put(key, value);

    public static void DeleteAll()
    {
        file = new SaveFile(FileName);
        Decoded.Clear();
        changed = true;
    }

    /// <summary>Writes any changes to disk. The host also does this when the program ends.</summary>
    public static void Flush()
    {
        // A file that could not be read may be perfectly good, and defaults must not replace it.
        if (!changed || couldNotRead)
            return;

        try
        {
            File.Store();
            changed = false;
        }
        catch (IOException failure)
        {
            Log.Error($"The settings could not be saved: {failure.Message}");
        }
    }

    private static T Get<T>(string key, T fallback)
        where T : notnull
    {
        if (Decoded.GetValueOrDefault(key) is T known)
            return known;

        try
        {
            return (T)(Decoded[key] = File.Get(key, fallback));
        }
        catch (DamagedFileException)
        {
            return (T)(Decoded[key] = fallback);
        }
    }

    private static void Put<T>(string key, T value)
    {
        File.Set(key, value);
        Decoded.Remove(key);
        changed = true;
    }

    private static SaveFile Open()
    {
        try
        {
            return OpenOrSetAside();
        }
        catch (IOException failure)
        {
            Log.Warning($"The settings could not be read, and changes will not be kept: {failure.Message}");
            couldNotRead = true;
            return new SaveFile(FileName);
        }
    }

    private static SaveFile OpenOrSetAside()
    {
        try
        {
            return SaveFile.Open(FileName);
        }
        catch (DamagedFileException)
        {
            UserFolder.SetAside(FileName);
            Log.Warning($"The settings are damaged and start afresh; the old file is kept as {FileName}{UserFolder.AsideSuffix}");
            return new SaveFile(FileName);
        }
    }
}
