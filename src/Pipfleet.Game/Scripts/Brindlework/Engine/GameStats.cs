namespace Pipfleet.Game;

/// <summary>A table of named numbers. A key is any value's text form, and one that was never set reads 0.</summary>
public static class GameStats
{
    private const float NoRecord = -1f;

    public static Dictionary<string, float> State { get; set; } = [];

    public static float Get(object key) => State.GetValueOrDefault(key.Str());

    public static bool Has(object key) => Get(key) >= 1f;

    public static void Set(object key, float value) => State[key.Str()] = value;

    public static void Increase(object key, float value) => Set(key, Get(key) + value);

    public static bool StoreMax(object id, float value) => SetIf(value > Get(id), id, value);

    public static bool StoreMin(object id, float value) => SetIf(value < Get(id) || Get(id) == NoRecord, id, value);

    /// <summary>True only the first time.</summary>
    public static bool TryFlag(object key) => SetIf(Get(key) == 0f, key, 1f);

    public static void Log() => State.Log("==== GAME STATS ====");

    private static bool SetIf(bool condition, object key, float value)
    {
        if (condition)
            Set(key, value);
        return condition;
    }
}
