namespace Pipfleet.Game;

/// <summary>Marks tilemaps whose colliders are authored switched off, for a <see cref="TilemapColliderRefresher"/> to wake.</summary>
public sealed class TilemapColliderCleaner : Component;
