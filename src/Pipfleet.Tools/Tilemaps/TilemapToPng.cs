/*
 * Draws one named tile layer offscreen over black and over white, and works out from the two
 * pictures how transparent each pixel is. Run checks the arguments and the layer, Empacar takes
 * both captures, LiftOff merges them and ExportarPng writes the result.
 */
using Pipfleet.Desktop;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Tools.Pictures;
using SkiaSharp;

namespace Pipfleet.Tools.Tilemaps;

/// <summary>One tilemap as one picture, transparent where it has no tiles, to paint a map over.</summary>
public sealed class TilemapToPng : IVerb
{
    private const float PixelsPerUnit = 8f;

    public string Name => "tilemap-png";

    public string Arguments => "SCENE LAYER [OUT.png]";

    public string Summary => "Packs one tile layer of a location into a picture, by default under artifacts/Exported Tilemaps.";

    public int Run(string[] arguments)
    {
        // The slice matches zero or one further argument, so output may be empty, and the default
        // path is then used.
        if (arguments is not [var scene, var layer, .. { Length: <= 1 } output])
            throw new UsageException("Expected a scene and the name of one of its tile layers.");

        using var window = new GameWindow(1280, 720, offscreen: true);
        WorkshopContent.Open();
        Stage.Show(scene);
        if (!Search.Everywhere<Tilemap>().Any(map => map.SceneObject.Name == layer))
            throw new UsageException($"{scene} has no tile layer named {layer}.");

        using var picture = Empacar(window, layer);
        ExportarPng(picture, output.FirstOrDefault() ?? $"{ContentPaths.Home}/artifacts/Exported Tilemaps/{scene}-{layer}.png");
        return 0;
    }

    private static SKBitmap Empacar(GameWindow window, string layer)
    {
        // All other renderers are switched off, sprites included. Layers that share the name are
        // drawn together.
        foreach (var renderer in Search.Everywhere<Renderer>().ToList())
            renderer.Enabled = renderer is TilemapRenderer && renderer.SceneObject.Name == layer;

        // Walls and shores reach a little beyond their cells.
        var camera = Stage.Frame(Search.Everywhere<Tilemap>().Where(map => map.SceneObject.Name == layer), PixelsPerUnit, margin: 2f);
        // Only the background may change between the two captures, since LiftOff compares them
        // pixel by pixel.
        camera.Background = Color.Black;
        using var onBlack = window.Renderer.Capture();
        camera.Background = Color.White;
        using var onWhite = window.Renderer.Capture();
        return LiftOff(onBlack, onWhite);
    }

    // The screen keeps no alpha, but a pixel is as transparent as the two backgrounds make it differ.
    private static SKBitmap LiftOff(SKBitmap onBlack, SKBitmap onWhite)
    {
        // Over black a pixel keeps just its colour times its alpha, which is what premultiplied
        // means, so those bytes can be copied as they are.
        var picture = new SKBitmap(onBlack.Info.WithAlphaType(SKAlphaType.Premul));
        var pixels = picture.GetPixelSpan();
        var light = onWhite.GetPixelSpan();
        onBlack.GetPixelSpan().CopyTo(pixels);
        // Any colour channel gives the same difference, so the first of each four bytes is enough.
        // A channel of 128 over black and 255 over white differs by 127, which makes alpha 128; no
        // difference makes 255, and 0 against 255 makes 0.
        for (var red = 0; red < pixels.Length; red += 4)
            pixels[red + 3] = (byte)(byte.MaxValue - (light[red] - pixels[red]));
        return picture;
    }

    private static void ExportarPng(SKBitmap picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // A bare file name has an empty directory part, which CreateDirectory refuses, so the path
        // is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine($"{path}: {picture.Width}x{picture.Height}");
    }
}
