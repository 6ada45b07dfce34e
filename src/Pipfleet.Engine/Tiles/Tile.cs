using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tiles;

/// <summary>What fills a cell. Subclasses say how it looks.</summary>
public class Tile : Asset;
