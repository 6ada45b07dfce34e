namespace Pipfleet.Bake.Sound;

/// <summary>A key that is struck and held, in seconds.</summary>
public readonly record struct Struck(int Key, float Start, float Held, float Strength);
