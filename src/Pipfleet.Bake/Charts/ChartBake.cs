/*
 * Turns the rooms of one scene into SVG maps, one for each folder name that holds room files. Run
 * reads the style, draws every region in memory, and only then deletes orphans and writes what
 * differs, so a failure while drawing leaves the output as it was. Unchanged files keep their
 * write times, which the art bake's stamps depend on. Draw works in cells with y pointing down,
 * and scales to pixels only through the size on the SVG root.
 */
using System.Xml.Linq;
using Pipfleet.Engine.Content;
using static System.FormattableString;

namespace Pipfleet.Bake.Charts;

/// <summary>
/// Draws each folder of the overworld's rooms as an SVG file, for the art bake to pick up. A drawing's pivot is the world's
/// origin, which is all the game needs to lay the pieces side by side.
/// </summary>
internal static class ChartBake
{
    /// <summary>Cells of room round a piece, for its rim.</summary>
    private const int Margin = 1;

    private const float PixelsPerCell = RoomSurvey.ChartPixelsPerUnit * IGridTarget.CellSize;

    public static void Run(string content, string output)
    {
        ContentLibrary.Open(typeof(ChartBake).Assembly, content);
        var folder = Path.Combine(content, "chart");
        var style = ContentFile.Read(Path.Combine(folder, "chart.yaml")).As<ChartStyle>();
        var drawings = RoomSurvey.OfScene(style.Scene)
            .GroupBy(room => Path.GetFileName(Path.GetDirectoryName(room.File)))
            .ToDictionary(
                region => Path.Combine(output, $"{region.Key}.svg"),
                region => Draw(style, folder, [.. region.SelectMany(room => room.Things)]));

        Directory.CreateDirectory(output);
        // Both sides are paths built from the same output folder, so they can be compared as plain
        // strings.
        foreach (var orphan in Directory.GetFiles(output).Except(drawings.Keys))
            File.Delete(orphan);

        // An untouched file is not baked again.
        foreach (var (path, svg) in drawings.Where(each => !File.Exists(each.Key) || File.ReadAllText(each.Key) != each.Value))
            File.WriteAllText(path, svg);
    }

    private static string Draw(ChartStyle style, string folder, List<(string Name, Vector2 Position)> things)
    {
        // World y points up and SVG y down, hence the flip: a thing 2 cells right of the origin
        // and 3 above it lands at (2, -3).
        var places = things.ToLookup(thing => thing.Name, thing => thing.Position * new Vector2(1f, -1f) / IGridTarget.CellSize);
        // Any thing makes its cell land, whatever its name. A region needs at least one, as Min
        // throws on an empty set.
        var land = CellsOf(places.Select(place => place.Key));
        var (left, top) = (land.Min(cell => cell.X) - Margin, land.Min(cell => cell.Y) - Margin);
        // Cells from -2 to 3 give a left of -3 and a width of 8: six cells and a margin on either
        // side.
        var (width, height) = (land.Max(cell => cell.X) + 1 + Margin - left, land.Max(cell => cell.Y) + 1 + Margin - top);
        // SVG paints in document order, so sorting all stamps together by y lets the lower ones
        // overlap those above.
        var stamps = from stamp in style.Stamps
                     from at in stamp.Value.SelectMany(template => places[template])
                     orderby at.Y
                     select Invariant($"""<use href="#{stamp.Key}" x="{at.X}" y="{at.Y}"/>""");
        var outline = CellOutline.Of(land);
        // The pivot is the origin's share from the left and from the bottom: with a left of -3 and
        // a width of 8 it is 0.375 across. The rim comes last to cover the clipped edges, and
        // reaches only .35 outside the land, within the margin.
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width * PixelsPerCell}" height="{height * PixelsPerCell}"
              viewBox="{left} {top} {width} {height}" data-pivot="{-left / (float)width} {(top + height) / (float)height}">
            <defs>{string.Concat(style.Stamps.Keys.Select(Stamp))}<clipPath id="land"><path d="{outline}"/></clipPath></defs>
            <path d="{outline}" fill="{style.Land}"/>
            <g clip-path="url(#land)">{string.Concat(style.Sheets.Select(Sheet))}{string.Concat(stamps)}</g>
            <path d="{outline}" fill="none" stroke="{style.Rim}" stroke-width=".7"/>
            </svg>
            """);

        // Floor, not a plain cast, keeps cells left of or above the origin apart: -0.5 belongs to
        // cell -1, not 0.
        HashSet<(int X, int Y)> CellsOf(IEnumerable<string> names) =>
            [.. names.SelectMany(name => places[name]).Select(at => ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)))];

        string Stamp(string name) =>
            $"""<g id="{name}">{string.Concat(XDocument.Load(Path.Combine(folder, $"{name}.svg")).Root!.Elements())}</g>""";

        string Sheet(ChartStyle.Sheet sheet)
        {
            // The face is the same cut moved down and painted first, so only its lower lip shows.
            var cut = CellOutline.Of(CellsOf(sheet.Tiles));
            return (sheet.Face is null ? "" : $"""<path d="{cut}" fill="{sheet.Face}" transform="translate(0 .35)"/>""")
                + $"""<path d="{cut}" fill="{sheet.Color}" stroke="{sheet.Edge}" stroke-width=".16"/>""";
        }
    }
}
