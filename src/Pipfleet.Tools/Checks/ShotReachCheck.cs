using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>
/// A foe hits the ship only from where the ship fires back: no shot flies further than a new ship looks for a target, so a
/// shooter at the edge of the screen cannot wear it down unanswered. A boss fills its hall and is always in reach.
/// </summary>
public sealed class ShotReachCheck : ICheck
{
    public static float ShipReach => PlayerHelper.TargetReachFactor * PlayerData.FireRange.Stats.min;

    public static IEnumerable<string> Problems(IEnumerable<Enemy> foes, float reach) =>
        from foe in foes
        where foe is not Boss && foe.GetInParent<Boss>() is null
        from pattern in foe.GetAllInChildren<AIPatternManager>(includeInactive: true)
        from step in pattern.Pattern.Prepend(pattern.InitialStep)
        from action in step.actions
        let range = action.AIWeaponData?.BulletData.Range
        where range < 0f || range > reach
        let flight = range < 0f ? "until it fades" : $"{range:0.#} units"
        select $"'{foe.SceneObject.Name}' fires a shot that flies {flight}, beyond the ship's reach of {reach:0.#}";

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems(content.Placed<Enemy>(), ShipReach).Distinct())
            errors.Add(problem);
    }
}
