namespace Pipfleet.Game;

/// <summary>The mixer's parameters that are reached by name. The game reaches none that way.</summary>
public static class AudioMixerTable;
