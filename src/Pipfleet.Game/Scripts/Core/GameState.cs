namespace Pipfleet.Game;

/// <summary>Where the run stands. Pausing does not change it.</summary>
public enum GameState
{
    Loading,
    Title,

    /// <summary>A slot was picked and is being launched.</summary>
    Intro,
    Game,
}
