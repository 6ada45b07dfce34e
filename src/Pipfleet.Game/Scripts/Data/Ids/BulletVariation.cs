namespace Pipfleet.Game;

/// <summary>How an enemy weapon picks the size of its next bullet.</summary>
public enum BulletVariation
{
    Scripted,
    Random,
}
