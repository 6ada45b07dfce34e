namespace Pipfleet.Game;

/// <summary>A set of an enemy's emitters that fire together.</summary>
public enum WeaponGroup
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
}
