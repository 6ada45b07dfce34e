using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Content;

/// <summary>A component that the text grids of rooms paint on.</summary>
public interface IGridTarget
{
    const float CellSize = 2f;

    /// <summary>The kind of asset that a legend names for this target.</summary>
    Type PaintType { get; }

    /// <summary>Paints the cell at a world position; null clears it.</summary>
    void Paint(Vector2 position, Asset? paint);
}
