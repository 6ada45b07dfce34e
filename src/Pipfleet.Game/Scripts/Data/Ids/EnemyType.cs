namespace Pipfleet.Game;

/// <summary>An enemy belongs to the first family whose name occurs in its object's name.</summary>
public enum EnemyType
{
    Bouncer,
    Creeper,
    Crosser,
    Dodger,
    Doubler,
    Fighter,
    Fisher,
    Piercer,
    Shielder,
    Shooter,
    Sneaker,
    Spitter,
    Squider,
    Stroller,
    Sniper,
    None,
    Busher,
    Frogger,
}
