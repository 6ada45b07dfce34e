using System.Text.Json;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Storage;

namespace Pipfleet.Engine.Services;

/// <summary>Texts by name in services.json, an optional file in the user's folder that is written by hand.</summary>
internal static class ServiceSettings
{
    private const string FileName = "services.json";

    /// <summary>Empty if the setting is not there.</summary>
    public static string Get(string name)
    {
        try
        {
            return UserFolder.Read(FileName) is { } content
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(content)?.GetValueOrDefault(name) ?? ""
                : "";
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Warning($"{FileName} cannot be read: {exception.Message}");
            return "";
        }
    }
}
