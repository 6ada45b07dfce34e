using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Services;

public static class Browser
{
    /// <summary>The host listens, and hands the address to the system.</summary>
    public static event Action<Uri>? Opening;

    /// <summary>Opens the web page whose address the setting holds. With no address, which is the default, nothing opens.</summary>
    public static void OpenPage(string setting)
    {
        if (PageOf(setting) is { } page)
            Opening?.Invoke(page);
        else if (ServiceSettings.Get(setting) != "")
            Log.Warning($"The setting {setting} is not an http or https address");
    }

    /// <summary>Whether the setting holds an address that <see cref="OpenPage"/> would open.</summary>
    public static bool HasPage(string setting) => PageOf(setting) is not null;

    private static Uri? PageOf(string setting) =>
        Uri.TryCreate(ServiceSettings.Get(setting), UriKind.Absolute, out var page) && page.Scheme is "http" or "https"
            ? page
            : null;
}
