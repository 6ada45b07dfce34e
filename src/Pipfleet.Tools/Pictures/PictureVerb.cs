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

    private static readonly Color Backdrop = Color.FromBytes(96, 128, 112);

    public string Name => "picture";

    public string Arguments => "scene|map|sprites NAME OUT.png";

    public string Summary => "Draws a scene or template through its camera, a whole location, or the sprites whose names begin with NAME.";

    public int Run(string[] arguments)
    {
        if (arguments is not [("scene" or "map" or "sprites") and var kind, var name, var output])
            throw new UsageException("Expected a kind, a name and a file.");

        using var window = new GameWindow(1280, 720, offscreen: true);
        WorkshopContent.Open();
        if (kind == "sprites")
            LayOutSheet(name);
        else
            Stage(name);
        if (kind == "map")
            FrameTilemaps();
        else if (Camera.Main is null)
            AddCamera(Vector2.Zero, 10f);

        for (var frame = 0; frame < 20; frame++)
            Host.Advance(1f / 60f);
        window.Renderer.SavePng(output);
        return 0;
    }

    private static void Stage(string name)
    {
        var roots = ContentLibrary.SceneNames.Contains(name)
            ? ContentLibrary.BuildScene(name)
            : [Resources.Load<SceneObject>(name) ?? throw new UsageException($"There is no scene or template '{name}'.")];
        foreach (var root in roots)
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            {
                if (component is Game.Location)
                    component.SceneObject.SetActive(true);
                if (component.GetType().Assembly != typeof(Component).Assembly)
                    component.RemoveComponent();
            }

            root.Copy().SetActive(true);
        }
    }

    private static void FrameTilemaps()
    {
        var areas = Search.Everywhere<Tilemap>().Where(map => map.Cells.Count > 0).Select(map =>
        {
            var (min, max) = map.MeasureBounds();
            return Rect.FromCorners(map.CellToWorld(min), map.CellToWorld(max + new Cell(1, 1)));
        }).ToList();
        var whole = areas.Count > 0 ? areas.Aggregate((a, b) => a.Union(b)) : throw new UsageException("That scene has no tiles.");
        Screen.Resize((int)(whole.Width * MapPixelsPerUnit), (int)(whole.Height * MapPixelsPerUnit));
        AddCamera(whole.Center, whole.Height / 2f);
    }

    private static void LayOutSheet(string prefix)
    {
        var sprites = Atlas.Sprites.Values.Where(sprite => sprite.Name.StartsWith(prefix)).OrderBy(sprite => sprite.Name).ToList();
        if (sprites.Count == 0)
            throw new UsageException($"No sprite's name begins with '{prefix}'.");

        foreach (var (index, sprite) in sprites.Index())
        {
            var pose = new SceneObject(sprite.Name).Add(new SpriteRenderer { Sprite = sprite }).Transform;
            pose.LocalScale = new Vector2(0.92f / MathF.Max(MathF.Max(sprite.Size.X, sprite.Size.Y), 1.5f));
            pose.Position = new Vector2(index % SheetColumns + 0.5f, -(index / SheetColumns) - 0.5f) - sprite.Bounds.Center * pose.LocalScale;
        }

        var rows = (sprites.Count + SheetColumns - 1) / SheetColumns;
        Screen.Resize(SheetColumns * SheetCellPixels, rows * SheetCellPixels);
        AddCamera(new Vector2(SheetColumns, -rows) / 2f, rows / 2f);
    }

    private static void AddCamera(Vector2 position, float halfHeight) =>
        new SceneObject("Camera") { Tag = "MainCamera" }
            .Add(new Camera { OrthographicSize = halfHeight, Background = Backdrop })
            .Transform.Position = position;
}
