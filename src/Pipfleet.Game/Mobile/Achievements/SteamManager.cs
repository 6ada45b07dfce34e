namespace Pipfleet.Game;

/// <summary>Marks the object that holds the store's services.</summary>
public sealed class SteamManager : Component;
