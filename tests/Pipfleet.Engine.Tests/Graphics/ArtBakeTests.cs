/*
 * Tests the art bake on tiny SVG drawings in a temporary folder. One test feeds it a broken
 * drawing and expects a single error with file and line; the other bakes twice and checks which
 * pages were written again.
 */
using Pipfleet.Bake.Art;
using Pipfleet.Engine.Content;

namespace Pipfleet.Engine.Tests.Graphics;

public class ArtBakeTests
{
    private const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle cx="4" cy="4" r="3"/></svg>""";

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M 1 x"/></svg>""", "bad.svg:1", "blank")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect fill="url(#none)" width="8" height="8"/></svg>""", "bad.svg:1", "blank")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"\n width=\"8\" height=\"8\">\n<circle r=\"3\"></svg>", "bad.svg:3", "")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="9000" height="8"><circle r="3"/></svg>""", "bad.svg:1", "longer")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" data-pivot="1"><circle r="3"/></svg>""", "bad.svg:1", "data-pivot")]
    [InlineData("<html/>", "bad.svg:1", "not an SVG")]
    public void A_broken_drawing_fails_the_bake_with_its_file_and_line(string drawing, string place, string words) => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        // A sound drawing lies beside the broken one, so Single also shows that only the broken
        // one is reported.
        folder.Write("art/things/dot.svg", Dot);
        folder.Write("art/things/bad.svg", drawing);

        var failure = Assert.Throws<ContentException>(() => ArtBake.Run([Path.Combine(folder.Path, "art")], Path.Combine(folder.Path, "baked")));

        // Cuts the folders and the message away: "art/things/bad.svg:1: text" becomes "bad.svg:1".
        Assert.Equal(place, Assert.Single(failure.Errors).Split('/')[^1].Split(": ")[0]);
        Assert.Contains(words, failure.Message);
    });

    [Fact]
    public void Only_a_folder_in_which_something_changed_is_baked_again() => Isolated.Run(() =>
    {
        using var folder = new TempFolder();
        var (art, baked) = (Path.Combine(folder.Path, "art"), Path.Combine(folder.Path, "baked"));
        folder.Write("art/kept/dot.svg", Dot);
        folder.Write("art/changed/dot.svg", Dot);
        folder.Write("art/gone/dot.svg", Dot);
        ArtBake.Run([art], baked);
        // A page that still reads "old" after the second bake was not written again.
        foreach (var page in Directory.GetFiles(baked, "*.png"))
            File.WriteAllText(page, "old");

        folder.Write("art/changed/dot.svg", Dot.Replace("r=\"3\"", "r=\"2\""));
        Directory.Delete(Path.Combine(art, "gone"), recursive: true);
        ArtBake.Run([art], baked);

        var pages = Directory.GetFiles(baked, "*.png").Order().Select(page => (Path.GetFileName(page), File.ReadAllText(page) == "old"));
        // Only the folder with the smaller circle gets a new page, the untouched one keeps its
        // mark, and the page of the deleted folder must be gone.
        Assert.Equal([("changed.0.png", false), ("kept.0.png", true)], pages);
    });
}
