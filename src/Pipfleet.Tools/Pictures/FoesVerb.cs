using Pipfleet.Desktop;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Tools.Pictures;

/// <summary>
/// One sheet for each region: every enemy family at each tier, then every enemy shot, over each ground of the region, in its
/// light and grading, so that whatever does not stand out is seen at once.
/// </summary>
internal sealed class FoesVerb : IVerb
{
    /// <summary>As on a screen 1080 pixels high, for the game's view of 22 units.</summary>
    private const float PixelsPerUnit = 48f;

    public string Name => "foes";

    public string Arguments => "FOLDER";

    public string Summary =>
        "Draws a sheet for each region, REGION.png: every enemy family at each tier and every enemy shot, over each of its grounds.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder])
            throw new UsageException("Expected a folder.");

        using var window = new GameWindow(1280, 720, offscreen: true);
        using var tiers = FoeSheet.OpenContentWithTiers();
        Directory.CreateDirectory(folder);
        foreach (var region in GroundSurvey.Regions())
        {
            var sheet = FoeSheet.Lay(region, tiers.Families);
            Screen.Resize((int)(sheet.Size.X * PixelsPerUnit), (int)(sheet.Size.Y * PixelsPerUnit));
            for (var frame = 0; frame < 20; frame++)
                Host.Advance(1f / 60f);
            var path = Path.Combine(folder, $"{region.Biome}.png");
            window.Renderer.SavePng(path);
            sheet.Root.Remove();
            Host.Advance(1f / 60f);
            Console.WriteLine($"{path}: {region.Grounds.Count} grounds, {tiers.Families.Count} families, {FoeSheet.ShotCount} shots");
        }

        return 0;
    }
}
