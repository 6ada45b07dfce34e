/*
 * Turns the data of an enemy's pattern into the text and row colours that PatternsVerb prints.
 * TitleInit and TitleAction put a whole step on one line by joining short titles, and TitleLong
 * starts from the same short title and adds durations, distances or weapon groups. The kind of an
 * action is told by which of its data properties is not null. The methods only read the actions
 * and keep no state.
 */
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Patterns;

/// <summary>Puts the steps and actions of an enemy's pattern into a few words each.</summary>
public static class AIInspectorTitles
{
    /// <summary>The colour of an action's row: red while it has no component to act through.</summary>
    public static Color MissingComp(SceneObject? component) => component is null ? new Color(1f, 0f, 0f, 1f) : BWColors.Alpha50;

    /// <summary>
    /// The offset is shown only above zero: 1.5 adds " &gt;&gt; 1.5s" to the end.
    /// </summary>
    public static string TitleInit(IReadOnlyList<AIPatternAction> actions, float offset) =>
        $"INITIALIZATION {(actions.Count == 0 ? "(no action)" : TitleAction(actions))}{(offset > 0f ? $" >> {offset}s" : "")}";

    public static string TitlePattern(AIPatternManager manager) => $"{manager.Pattern.Count} steps";

    public static string TitleAction(IEnumerable<AIPatternAction> actions) => string.Join(", ", actions.Select(TitleShort));

    /// <summary>
    /// The first arm that fits wins, so a missing component is caught before any data is read, and
    /// a Pattern rotation, which has an angle to show, before the other rotate modes. An action
    /// with a component but none of the listed data falls through to AIBusher.
    /// </summary>
    public static string TitleShort(AIPatternAction? action) => action switch
    {
        null or { Component: null } => "« empty »",
        { AIRotableData: { RotateMode: RotateMode.Pattern } turn } => $"Rotate {turn.Angle}°",
        { AIRotableData: { } turn } => $"Rotate {turn.RotateMode}",
        { AIFollowData: { } follow } => $"Follow {follow.FollowMode.Str().CamelSpace()}",
        { AIScriptableData: { } script } => Describe(script),
        { AIChargeData: not null } => "Charge",
        { AISneakData: { } sneak } => sneak.Action.Str(),
        { AIWeaponData: { } weapon } => $"{weapon.BulletSize}Bullet x{weapon.Quantity}",
        { AIGridData: { } grid } => $"Grid {grid.MoveMode.Str().CamelSpace()}",
        { AIJumperData: not null } => nameof(AIJumper),
        _ => nameof(AIBusher),
    };

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the ending that follows the short
    /// title. An endless grid move of distance 3 and step duration 0.5 ends in " 3 cells in 0.5s
    /// forever".
    /// </summary>
    public static string TitleLong(AIPatternAction action) => action.Component is not { } owner
        ? "(assign component)"
        : TitleShort(action) + action switch
        {
            { AIRotableData: { RotateMode: RotateMode.Pattern } turn } => AddDuration(turn),
            { AIFollowData: { } follow } => AddDuration(follow),
            { AIChargeData: { } charge } => $" and pause for {charge.PauseDuration}",
            { AIWeaponData: { } weapon } => $"{BossPartName(owner)} {string.Concat(weapon.WeaponGroups)}{AddDuration(weapon)}",
            { AIGridData: { } grid } => $" {grid.Distance} cells in {grid.StepDuration}s{(grid.Infinite ? " forever" : "")}",
            _ => "",
        };

    private static string AddDuration(IInfinite record) => record.Infinite ? " forever" : $" over {record.StepDuration} sec";

    /// <summary>
    /// The owner's name is given only when the root of its tree is a Boss, where it tells one part
    /// from another.
    /// </summary>
    private static string BossPartName(SceneObject owner) =>
        owner.Transform.Root.SceneObject.Get<Boss>() is null ? "" : $" {owner.Name}";

    private static string Describe(AIScriptableData script)
    {
        // Moves to (1, 2) and (3, 4) give "1;2 3;4 ". With no moves the text is empty, and the
        // test below then keeps LocalMove[0] from being read on an empty list.
        var points = string.Concat(script.LocalMove.Select(move => $"{move.localPos.X};{move.localPos.Y} "));
        var motion = (points == "" ? "" : $"LocalMove {points} in {script.LocalMove[0].duration} sec")
            + Labelled("Animator", script.AnimatorAnimId)
            + Labelled("DOAnimation", script.Animation?.SceneObject.Name ?? "");
        // Labelled gives an empty string for an empty value, and those parts are dropped here so
        // that no stray commas appear.
        string[] parts = [motion, Labelled("Particle", script.Particle), Labelled("Sfx", script.Sound)];
        return string.Join(", ", parts.Where(part => part != ""));
    }

    private static string Labelled(string label, string value) => value == "" ? "" : $"{label} {value}";
}
