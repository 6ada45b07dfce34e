namespace Pipfleet.Bake.Sound;

/// <summary>A sample that is wanted: a recipe at a level in decibels, transposed, in one of its variations.</summary>
internal sealed record SampleOrder(string Name, Recipe Recipe, float Level, float Semitones, int Variation);
