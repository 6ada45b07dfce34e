/*
 * Reports by object name each placed unlocker that has a null target and is of no exempt kind.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Game;

namespace Pipfleet.Tools.Checks;

/// <summary>Whatever is there to open a lock names one.</summary>
public sealed class UnlockerCheck : ICheck
{
    /// <summary>
    /// An Enemy, an Unlocker marked IsDemo and an UnlockerTorch with a LinkedTorch may have no
    /// target.
    /// </summary>
    public static IEnumerable<string> Problems(IEnumerable<IUnlocker> unlockers) =>
        from unlocker in unlockers
        where unlocker.Target is null && unlocker is not (Enemy or Unlocker { IsDemo: true } or UnlockerTorch { LinkedTorch: not null })
        select $"'{unlocker.Transform.SceneObject.Name}' has no target to unlock";

    public void Run(BuiltContent content, ContentErrors errors)
    {
        foreach (var problem in Problems(content.Placed<IUnlocker>()))
            errors.Add(problem);
    }
}
