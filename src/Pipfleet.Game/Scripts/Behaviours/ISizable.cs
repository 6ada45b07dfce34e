namespace Pipfleet.Game;

/// <summary>Has a size, counted from 1, by which its effects are chosen and scaled.</summary>
public interface ISizable
{
    int Size { get; }
}
