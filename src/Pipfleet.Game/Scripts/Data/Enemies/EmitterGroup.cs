namespace Pipfleet.Game;

/// <summary>Muzzles that fire together.</summary>
public sealed class EmitterGroup
{
    public BulletEmitter[] Emitters = [];
}
