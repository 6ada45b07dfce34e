/*
 * Runs frames until a condition holds, performing an optional step before each one.
 */
using Pipfleet.Engine.Timing;

namespace Pipfleet.Tools.Routes.Steps;

internal sealed class UntilStep : IStep
{
    public string Name => "until";

    public void Run(RoutePlayer player, string[] words)
    {
        var meanwhile = words.SkipWhile(word => word != "do").Skip(1).ToArray();
        var condition = words.TakeWhile(word => word != "do").ToArray();
        var patience = 30f;
        // "active Door within 5 do tap e" tests "active Door" for up to 5 seconds and taps E
        // meanwhile.
        if (condition is [.. var bare, "within", var seconds])
            (condition, patience) = (bare, Words.Number(seconds));

        for (var deadline = Time.UnscaledNow + patience; !Condition.Holds(condition); player.RunFrame())
        {
            if (Time.UnscaledNow > deadline)
                throw Condition.Failure(condition, $"Not true within {patience} s");
            player.Run(meanwhile);
        }
    }
}
