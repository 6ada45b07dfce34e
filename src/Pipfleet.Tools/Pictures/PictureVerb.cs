/*
 * Renders one picture offscreen and saves it to a file. Run opens the window and the content, then
 * either lays sprites out in a grid or has Stage show a scene or template. A sheet and a map set
 * their own screen size and camera; anything else keeps the camera it brought, or gets one at its
 * first checkpoint. Only then do frames run and the picture get saved.
 */
using Pipfleet.Desktop;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;

namespace Pipfleet.Tools.Pictures;

/// <summary>Shows content as it was authored: the engine runs, but the game's own components are left out.</summary>
internal sealed class PictureVerb : IVerb
{
    private const float MapPixelsPerUnit = 12f;
    private const int SheetColumns = 10;
    private const int SheetCellPixels = 160;

    public string Name => "picture";

    public string Arguments => "scene|map|sprites NAME OUT.png";

    public string Summary =>
        "Draws a scene or template through its camera, or the game's at its first checkpoint; a whole location; " +
        "or the sprites whose names begin with NAME.";

    public int Run(string[] arguments)
    {
        if (arguments is not [("scene" or "map" or "sprites") and var kind, var name, var output])
            throw new UsageException("Expected a kind, a name and a file.");

        using var window = new GameWindow(1280, 720, offscreen: true);
        WorkshopContent.Open();
        Vector2? start = null;
        if (kind == "sprites")
            LayOutSheet(name);
        else
            start = Stage.Show(name);
        // A map is framed anew even if the scene has a camera. A sheet got its camera in
        // LayOutSheet.
        if (kind == "map")
            Stage.Frame(Search.Everywhere<Tilemap>(), MapPixelsPerUnit);
        else if (Camera.Main is null)
            Stage.AddCamera(start ?? Vector2.Zero, GameViewHalfHeight());

        // A third of a second of game time passes before the picture is taken.
        for (var frame = 0; frame < 20; frame++)
            Host.Advance(1f / 60f);
        window.Renderer.SavePng(output);
        return 0;
    }

    /// <summary>A location has no camera of its own: it is seen through the game's.</summary>
    private static float GameViewHalfHeight() =>
        Resources.Load<SceneObject>("CameraRig")?.GetInChildren<Camera>(includeInactive: true)?.OrthographicSize ?? 10f;

    private static void LayOutSheet(string prefix)
    {
        var sprites = Atlas.Sprites.Values.Where(sprite => sprite.Name.StartsWith(prefix)).OrderBy(sprite => sprite.Name).ToList();
        if (sprites.Count == 0)
            throw new UsageException($"No sprite's name begins with '{prefix}'.");

        foreach (var (index, sprite) in sprites.Index())
        {
            var pose = new SceneObject(sprite.Name).Add(new SpriteRenderer { Sprite = sprite }).Transform;
            // The longer side fills 0.92 of a cell, but a sprite under 1.5 units is scaled as if
            // it had 1.5, so that it still looks small: 4 units give a scale of 0.23, half a unit
            // 0.61.
            pose.LocalScale = new Vector2(0.92f / MathF.Max(MathF.Max(sprite.Size.X, sprite.Size.Y), 1.5f));
            // Cells are one unit wide and rows run downwards: index 23 is centred at (3.5, -2.5).
            // Subtracting the scaled centre of the bounds centres the sprite's area, wherever its
            // pivot is.
            pose.Position = new Vector2(index % SheetColumns + 0.5f, -(index / SheetColumns) - 0.5f) - sprite.Bounds.Center * pose.LocalScale;
        }

        // Rounds up, so 23 sprites take 3 rows: a screen of 1600 by 480 pixels and a camera at (5,
        // -1.5) with half height 1.5.
        var rows = (sprites.Count + SheetColumns - 1) / SheetColumns;
        Screen.Resize(SheetColumns * SheetCellPixels, rows * SheetCellPixels);
        Stage.AddCamera(new Vector2(SheetColumns, -rows) / 2f, rows / 2f);
    }
}
