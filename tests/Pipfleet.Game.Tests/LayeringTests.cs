/*
 * Guards the project's layering by reading files under ContentPaths.Home instead of loading types.
 * One test checks the package list that a restore left in artifacts, so the project must have been
 * restored first. The other treats the engine's top folders as a graph and peels it from the
 * bottom.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pipfleet.Engine.Content;

namespace Pipfleet.Game.Tests;

public class LayeringTests
{
    /// <summary>The list of what was restored holds the packages that come with other packages too.</summary>
    [Theory]
    [InlineData("Pipfleet.Engine")]
    [InlineData("Pipfleet.Game")]
    public void NeedsNoWindowGraphicsOrFontLibrary(string project)
    {
        var restored = File.ReadAllText(Path.Combine(ContentPaths.Home, "artifacts", "obj", project, "project.assets.json"));
        var libraries = JsonNode.Parse(restored)!["libraries"]!.AsObject().Select(library => library.Key).ToList();

        Assert.Contains(libraries, library => library.StartsWith("YamlDotNet"));
        Assert.DoesNotContain(libraries, library => Regex.IsMatch(library, "SDL|Silk|OpenGL|Skia|HarfBuzz|Desktop|Bake"));
    }

    [Fact]
    public void TheEnginesFoldersStandOnEachOtherWithoutACircle()
    {
        var folders = new DirectoryInfo(Path.Combine(ContentPaths.Home, "src", "Pipfleet.Engine")).GetDirectories();
        var sources = folders.ToDictionary(folder => folder.Name, CodeIn);
        Assert.All(sources, each => Assert.DoesNotMatch($@"namespace (?!Pipfleet\.Engine\.{each.Key}\b)", each.Value));

        // Removes a folder that uses none of those left, then searches again. If A uses B and B
        // uses nothing, B goes first and A next; folders on a circle stay in the list and fail the
        // assertion below by name.
        while (sources.Keys.FirstOrDefault(folder => !sources.Keys.Any(other => Uses(folder, other))) is { } lowest)
            sources.Remove(lowest);

        Assert.Empty(sources.Keys);

        bool Uses(string folder, string other) =>
            other != folder && Regex.IsMatch(sources[folder], $@"Engine\.{other}\b|(?<![\w.]){other}\.[A-Z]\w*\.[A-Z]");
    }

    /// <summary>
    /// Cuts a line at its first double slash, so a comment that mentions another folder is not
    /// taken for a use of it.
    /// </summary>
    private static string CodeIn(DirectoryInfo folder) => string.Join('\n',
        from file in folder.GetFiles("*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file.FullName)
        select line.Split("//")[0]);
}
