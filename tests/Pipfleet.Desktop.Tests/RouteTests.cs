/*
 * Plays short route scripts through one player and checks that a failing step is reported as route
 * name, line number, step text and then the cause.
 */
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Tools.Routes;

namespace Pipfleet.Desktop.Tests;

public class RouteTests
{
    [Fact]
    public void A_route_names_the_line_of_an_unmet_expectation_a_step_that_threw_and_a_logged_error() => Isolated.Run(() =>
    {
        using var player = new RoutePlayer();
        var threw = Assert.Throws<RouteException>(() => player.Play("wait 0.1\n  fly to 0 0 # before the ship exists", "early.route"));
        Assert.StartsWith("early.route:2: fly to 0 0 # before the ship exists\nSystem.NullReferenceException", threw.Message);

        player.Play("start\nwait 0.5");
        var unmet = Assert.Throws<RouteException>(() => player.Play("wait 0.1\nexpect flag NeverSet\nwait 1", "unmet.route"));
        Assert.StartsWith("unmet.route:2: expect flag NeverSet\n", unmet.Message);

        Log.Error("The lamp went out");
        var logged = Assert.Throws<RouteException>(() => player.Play("# nothing yet\nwait 0.1", "logged.route"));
        Assert.Equal("logged.route:2: wait 0.1\nThe lamp went out", logged.Message);
    });
}
