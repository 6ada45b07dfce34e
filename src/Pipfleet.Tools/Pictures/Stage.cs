using Pipfleet.Engine.Content;
using Pipfleet.Engine.Graphics;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Tiles;
using Pipfleet.Game;

namespace Pipfleet.Tools.Pictures;

/// <summary>Sets content up to be looked at, with its derived tile layers and without any other of the game's own components.</summary>
internal static class Stage
{
    private static readonly Color Backdrop = Color.FromBytes(96, 128, 112);

    /// <summary>The root objects of a scene, or a template, as they were authored and not yet running.</summary>
    public static IReadOnlyList<SceneObject> Build(string name) => ContentLibrary.SceneNames.Contains(name)
        ? ContentLibrary.BuildScene(name)
        : [Resources.Load<SceneObject>(name) ?? throw new UsageException($"There is no scene or template '{name}'.")];

    /// <returns>Where the first checkpoint stands, if there is one.</returns>
    public static Vector2? Show(string name)
    {
        Vector2? start = null;
        foreach (var root in Build(name))
        {
            start ??= root.GetInChildren<Checkpoint>(includeInactive: true)?.Transform.Position;
            foreach (var generator in root.GetAllInChildren<TileLayerGenerator>(includeInactive: true))
                generator.Generate();
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            {
                if (component is Location)
                    component.SceneObject.SetActive(true);
                if (component.GetType().Assembly != typeof(Component).Assembly)
                    component.RemoveComponent();
            }

            root.Copy().SetActive(true);
        }

        return start;
    }

    /// <summary>Fits the screen and a new camera to the tiles.</summary>
    public static Camera Frame(IEnumerable<Tilemap> maps, float pixelsPerUnit, float margin = 0f)
    {
        var areas = maps.Where(map => map.Cells.Count > 0).Select(map =>
        {
            var (min, max) = map.MeasureBounds();
            return Rect.FromCorners(map.CellToWorld(min), map.CellToWorld(max + new Cell(1, 1))).Expanded(margin);
        }).ToList();
        var whole = areas.Count > 0 ? areas.Aggregate((a, b) => a.Union(b)) : throw new UsageException("There are no tiles to draw.");
        Screen.Resize((int)(whole.Width * pixelsPerUnit), (int)(whole.Height * pixelsPerUnit));
        return AddCamera(whole.Center, whole.Height / 2f);
    }

    public static Camera AddCamera(Vector2 position, float halfHeight)
    {
        var camera = new SceneObject("Camera") { Tag = "MainCamera" }.Add(new Camera { OrthographicSize = halfHeight, Background = Backdrop });
        camera.Transform.Position = position;
        return camera;
    }
}
