using Pipfleet.Engine.Content;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Flight;
using Pipfleet.Game.Tests.World;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Game.Tests.Journeys;

/// <summary>Ways to start a journey through the world: a whole sitting of the program, or a ship set down somewhere.</summary>
internal static class Journey
{
    /// <summary>
    /// One run of the program, from launch to closing the window, in which nothing may be warned of. The game may be looked at,
    /// or played on, before the window closes.
    /// </summary>
    internal static void Sitting(string route, string dataFolder) => Isolated.Run(() => Sit(route, dataFolder));

    /// <summary>Starts a new game in a fresh data folder and sets an armed ship down at a checkpoint, in the test's own
    /// process, then flies <paramref name="then"/> from there. A skill that is <paramref name="without"/> is to be won there.</summary>
    internal static void SetDownArmed(string location, string checkpoint, Action<RoutePlayer> then, Skill? without = null)
    {
        using var data = new TempFolder();
        Sit("new-game.route", data.Path, player =>
        {
            FiringRange.Equip();
            if (without is { } skill)
                PlayerState.SetSkill(skill, false);
            Yard.SetDown(location, checkpoint);
            then(player);
        });
    }

    /// <summary>
    /// As <see cref="Sitting"/>, run from inside the test's own process, so that <paramref name="then"/> runs there too.
    /// </summary>
    internal static void Sit(string route, string dataFolder, Action<RoutePlayer>? then = null)
    {
        UserFolder.Location = dataFolder;
        Rng.Seed(1);
        using var player = new RoutePlayer();
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes", route));
        then?.Invoke(player);
        Host.Shutdown();
        Assert.Empty(TestLog.Problems);
    }
}
