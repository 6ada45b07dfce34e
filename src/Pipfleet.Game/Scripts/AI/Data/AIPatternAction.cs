/*
 * Binds one data record to the behaviour that can run it. ExecuteAction calls Prepare, which
 * offers each record to Hand; Hand looks on the component for the behaviour of that record's type,
 * gives it the record and returns it to be started. Mistakes uses the same path to check the
 * setup.
 */
namespace Pipfleet.Game;

/// <summary>One behaviour, and the record to run it with. Give exactly one record.</summary>
public sealed class AIPatternAction
{
    public AIGridData? AIGridData;
    public AIJumperData? AIJumperData;
    public AIBusherData? AIBusherData;
    public AISneakData? AISneakData;
    public AIRotableData? AIRotableData;
    public AIWeaponData? AIWeaponData;
    public AIFollowData? AIFollowData;
    public AIChargeData? AIChargeData;
    public AIScriptableData? AIScriptableData;

    /// <summary>The object that carries the behaviour of the record's kind.</summary>
    [Authored] private SceneObject? component;

    public SceneObject? Component => component;

    public void ExecuteAction(float properStartTime) => Prepare()?.StartAction(properStartTime);

    public IEnumerable<string> Mistakes()
    {
        if (Records.Count(record => record is not null) > 1)
            return ["an action takes one record; give each its own action"];
        // The check calls Prepare for real, so it also writes the record into the behaviour's
        // Data.
        return component is null || Prepare() is not { } behaviour
            ? ["an action needs a record, and a component that carries the behaviour of its kind"]
            : (behaviour as AIWeapon)?.MissingGroups() ?? [];
    }

    private object?[] Records =>
        [AIGridData, AIJumperData, AIBusherData, AISneakData, AIRotableData, AIWeaponData, AIFollowData, AIChargeData, AIScriptableData];

    /// <summary>
    /// The first record that finds its behaviour wins and the rest are not tried, hence the rule of
    /// one record per action.
    /// </summary>
    private IPatternable? Prepare() =>
        Hand(AIRotableData) ?? Hand(AIWeaponData) ?? Hand(AIFollowData) ?? Hand(AIChargeData) ?? Hand(AIScriptableData)
        ?? Hand(AIGridData) ?? Hand(AIJumperData) ?? Hand(AIBusherData) ?? Hand(AISneakData);

    private IPatternable? Hand<TData>(TData? record)
        where TData : class
    {
        // Null comes back when the record or component is missing or no behaviour of that kind is
        // there, and ExecuteAction then does nothing.
        var behaviour = record is null ? null : component?.Get<IPatternable<TData>>();
        behaviour?.Data = record;
        return behaviour;
    }
}
