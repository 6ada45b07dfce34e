namespace Pipfleet.Game;

/// <summary>The kind of key a lock asks for. The names are saved.</summary>
public enum KeyUse
{
    None,
    Normal,
    Boss,
    Scarab,
    Darker,
    FinalBoss,
}
