namespace Pipfleet.Game;

/// <summary>
/// Derives decorative tilemaps from the painted ones among its children. It runs whenever its scene is built, so that no
/// derived layer is ever written into a room.
/// </summary>
public abstract class TileLayerGenerator : Component
{
    public const string GroupName = "AutoFx";

    /// <summary>Replaces the layers of any earlier run.</summary>
    public abstract void Generate();

    protected override void OnCreated() => Generate();

    /// <summary>A copy that is only drawn, a number of steps above or below its source. Null if there is no such source.</summary>
    protected TilemapRenderer? CreateTilemapCopy(string sourceName, string suffix, Vector2 offset, int orderShift)
    {
        if (Transform.Find(sourceName) is not { } source || source.Get<TilemapRenderer>() is not { } look)
            return null;

        var group = Transform.Find(GroupName) ?? AddChild(Transform, GroupName, Vector2.Zero).Transform;
        group.Find(sourceName + suffix)?.SceneObject.Remove();

        var copy = AddChild(group, sourceName + suffix, source.LocalPosition + offset);
        var tiles = copy.Add<Tilemap>();
        foreach (var (cell, tile) in source.Get<Tilemap>()!.Cells)
            tiles.SetTile(cell, tile);
        return copy.Add(new TilemapRenderer { SortingLayer = look.SortingLayer, SortingOrder = look.SortingOrder + orderShift });
    }

    private static SceneObject AddChild(Transform parent, string name, Vector2 offset)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        child.Transform.LocalPosition = offset;
        return child;
    }
}
