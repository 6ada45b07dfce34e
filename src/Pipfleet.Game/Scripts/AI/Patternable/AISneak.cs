namespace Pipfleet.Game;

// TODO: sinking into the ground or the water, and coming up elsewhere.
public sealed class AISneak : MiniBehaviour;
