/*
 * Has the pilot shoot a landmark until a given condition holds or, without one, until the target
 * has yielded.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;
using Pipfleet.Tools.Routes.Piloting;

namespace Pipfleet.Tools.Routes.Steps.Goals;

internal sealed class ShootStep : IStep
{
    public string Name => "shoot";

    public void Run(RoutePlayer player, string[] words)
    {
        // For "Rock hard until active Door", the target is Rock, supershot is true and the
        // condition is "active Door".
        var condition = words.SkipWhile(word => word != "until").Skip(1).ToArray();
        var (target, supershot) = words.TakeWhile(word => word != "until").ToArray() switch
        {
            [var path] => (Words.Landmark(path), false),
            [var path, "hard"] => (Words.Landmark(path), true),
            _ => throw Words.Expected("shoot OBJECT [hard] [until CONDITION]"),
        };

        player.Pilot.Pursue(
            () => Errand.Shoot(target, supershot),
            () => condition.Length > 0 ? Condition.Holds(condition) : HasYielded(target));
        player.Pilot.Settle();
    }

    /// <summary>
    /// Either sign is enough: a flag with the object's own name, or a destroyed BaseDestroyable in
    /// its children, inactive ones included.
    /// </summary>
    private static bool HasYielded(Transform target) =>
        WorldState.Get(target.SceneObject.Name)
        || target.GetInChildren<BaseDestroyable>(includeInactive: true) is { IsDestroyed: true };
}
