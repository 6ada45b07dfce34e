using Pipfleet.Engine.Diagnostics;

namespace Pipfleet.Engine.Services;

public static class Browser
{
    /// <summary>The host listens, and hands the address to the system.</summary>
    public static event Action<Uri>? Opening;

    /// <summary>Opens the web page whose address the setting holds. With no address, which is the default, nothing opens.</summary>
    public static void OpenPage(string setting)
    {
        var address = ServiceSettings.Get(setting);
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Opening?.Invoke(page);
        else if (address != "")
            Log.Warning($"The setting {setting} is not an http or https address");
    }
}
