/*
 * Gathers the licences of whatever a published program depends on. AddLicences walks the libraries
 * named in the release's deps.json and looks each one up in the local NuGet package folder.
 * AddRuntime copies the notices of a runtime pack, while Describe turns a package into an entry of
 * third-party.txt and copies its licence file. The release must be published and the licences
 * folder must exist before the call.
 */
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Pipfleet.Tools.Packaging;

/// <summary>The licences of the libraries and the runtime that go out with the program, gathered from the packages that brought them.</summary>
internal static class ThirdParty
{
    /// <summary>Native libraries inside a package whose own licence speaks only for the wrapper.</summary>
    private static readonly Dictionary<string, string> Bundled = new()
    {
        ["ppy.SDL3-CS"] = "It carries the SDL3 library, under the zlib licence: https://www.libsdl.org/license.php",
    };

    public static void AddLicences(string release, string licences)
    {
        // NuGet keeps its packages under the user's home unless this variable names another place.
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        using var dependencies = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(release, "Pipfleet.Desktop.deps.json")));
        var notices = new StringBuilder("Pipfleet is built on these libraries. Each is used under the licence given with it.\n");
        foreach (var library in dependencies.RootElement.GetProperty("libraries").EnumerateObject())
        {
            var kind = library.Value.GetProperty("type").GetString();
            var (name, version) = (library.Name.Split('/')[0], library.Name.Split('/')[1]);
            // A runtime pack is found by its name without the prefix and in lower case, as NuGet
            // names its folders, while a package entry carries its own path. Entries of other
            // kinds, such as the project itself, are passed over.
            if (kind == "runtimepack")
                AddRuntime(Path.Combine(packages, name["runtimepack.".Length..].ToLowerInvariant(), version), licences);
            else if (kind == "package")
                notices.Append(Describe(Path.Combine(packages, library.Value.GetProperty("path").GetString()!), name, version, licences));
        }

        File.WriteAllText(Path.Combine(licences, "third-party.txt"), notices.ToString());
    }

    private static string Describe(string folder, string name, string version, string licences)
    {
        var nuspec = XDocument.Load(Directory.EnumerateFiles(folder, "*.nuspec").Single());
        // Matching on the local name ignores the XML namespace, which differs from one nuspec to
        // another. The result is null when the element is absent.
        string? Field(string field) => nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == field)?.Value;

        var text = new StringBuilder($"\n{name} {version}\n");
        text.Append($"  Licence: {Field("license") ?? Field("licenseUrl")}, {Field("licenseUrl")}\n");
        if (Field("copyright") is { Length: > 0 } copyright)
            text.Append($"  {copyright}\n");
        if (Field("projectUrl") is { } home)
            text.Append($"  {home}\n");
        if (Bundled.GetValueOrDefault(name) is { } bundled)
            text.Append($"  {bundled}\n");

        // Only the top of the package folder is searched, for names such as LICENSE.md or
        // license.txt.
        foreach (var file in Directory.EnumerateFiles(folder).Where(file => Path.GetFileName(file).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)))
        {
            var copy = $"{name}.txt";
            File.Copy(file, Path.Combine(licences, copy), overwrite: true);
            text.Append($"  Its licence is in {copy}\n");
        }

        return text.ToString();
    }

    private static void AddRuntime(string pack, string licences)
    {
        // The copies become dotnet-license.txt and dotnet-third-party-notices.txt, which keeps
        // them apart from the files named after packages.
        foreach (var notice in (string[])["LICENSE.TXT", "THIRD-PARTY-NOTICES.TXT"])
            File.Copy(Path.Combine(pack, notice), Path.Combine(licences, $"dotnet-{notice.ToLowerInvariant()}"));
    }
}
