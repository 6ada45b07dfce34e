namespace Pipfleet.Engine.Audio;

/// <summary>How a sound group behaves, as its recipe says.</summary>
/// <param name="Voices">How many may sound at once; one more takes the place of the oldest.</param>
/// <param name="Jitter">Each play is detuned by up to this many semitones either way.</param>
/// <param name="Range">The distance at which a positional play can no longer be heard.</param>
/// <param name="Bus">Empty for none.</param>
public sealed record GroupSettings(int Voices, float Jitter, float Range, string Bus);
