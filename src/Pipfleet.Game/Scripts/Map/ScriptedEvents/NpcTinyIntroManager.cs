namespace Pipfleet.Game;

/// <summary>Marks the group of spirits that keep the ship company in its opening crystal.</summary>
public sealed class NpcTinyIntroManager : Component;
