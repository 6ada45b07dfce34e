namespace Pipfleet.Game;

/// <summary>The configuration of this build.</summary>
public sealed class GameBuilder : NamedRecord<GameBuilder>
{
    [Authored] public BuildSettings BuildSettings { get; private set; } = new();
}
