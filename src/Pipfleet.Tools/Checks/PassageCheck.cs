using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Every passage leads to exactly one partner.</summary>
public sealed class PassageCheck : ICheck
{
    public static IEnumerable<string> Problems(IReadOnlyCollection<Transition> passages)
    {
        // A passage that stays within its location is never looked up by id.
        var byId = passages.Where(passage => passage.OwnLocation != passage.DestinationLocation).ToLookup(passage => passage.Id);
        foreach (var twins in byId.Where(group => group.Count() > 1))
            yield return $"{twins.Count()} passages have the id '{twins.Key}'";

        foreach (var passage in passages.Where(each => each.SameLocTransition is null && !byId.Contains(each.DestinationId)))
            yield return $"the passage '{passage.SceneObject.Name}' has no partner '{passage.DestinationId}'";
    }

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems([.. content.Placed<Transition>()]))
            errors.Add(problem);
    }
}
