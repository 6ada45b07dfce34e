namespace Pipfleet.Game;

/// <summary>The rules that the player chose for one slot. None of the setters saves.</summary>
public static class GameSettings
{
    public const int DifficultyDefault = 1;

    /// <summary>Above every difficulty: none has been chosen yet.</summary>
    public const int DifficultyLowestChosenDefault = 3;

    public const float GameSpeedDefault = 1f;
    public const bool InvincibilityDefault = false;
    public const bool InfiniteEnergyDefault = false;
    public const bool AccessibilityChangedDefault = false;

    // Until a slot is loaded they hold what a new game starts with, which is what the title's options show.

    /// <summary>0 is explorer, 1 original, 2 veteran.</summary>
    public static int Difficulty { get; set; } = DifficultyDefault;

    /// <summary>Decides which achievements finishing the game earns.</summary>
    public static int DifficultyLowestChosen { get; set; } = DifficultyLowestChosenDefault;

    public static float GameSpeed { get; set; } = GameSpeedDefault;
    public static bool Invincibility { get; set; }
    public static bool InfiniteEnergy { get; set; }
    public static bool AccessibilityChanged { get; set; }

    public static float EnemyBulletSpeedMod => ByDifficulty(explorer: 0.7f, veteran: 1.4f);
    public static float EnemyPatternSpeedMod => ByDifficulty(explorer: 0.7f, veteran: 1.2f);
    public static float EnemyMovingSpeedMod => ByDifficulty(explorer: 0.8f, veteran: 1.2f);

    public static void SetDifficulty(int difficulty)
    {
        Difficulty = difficulty;
        DifficultyLowestChosen = Math.Min(DifficultyLowestChosen, difficulty);
        Log.Info($"Difficulty = {difficulty}, DifficultyLowestChosen = {DifficultyLowestChosen}");
    }

    public static void SetGameSpeed(float value) => GameSpeed = value;

    public static void SetInfiniteEnergy(bool value) => InfiniteEnergy = value;

    public static void SetInvincibility(bool value)
    {
        Invincibility = value;
        Player.Instance.Destroyable.Invincible = value;
    }

    public static void OnGameStateLoaded() => SetInvincibility(Invincibility);

    private static float ByDifficulty(float explorer, float veteran) => Difficulty switch
    {
        0 => explorer,
        2 => veteran,
        _ => 1f,
    };
}
