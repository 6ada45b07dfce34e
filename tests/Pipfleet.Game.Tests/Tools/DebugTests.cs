using Pipfleet.Engine.Content;
using Pipfleet.Tools.Routes;
using Pipfleet.Tools.Sound;

namespace Pipfleet.Game.Tests.Tools;

public class DebugTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DebugKeysWorkOnlyInADebugBuildAndStayInRange(bool debug) => Isolated.Run(() =>
    {
        using var player = new RoutePlayer();
        player.Play(debug ? "start --debug" : "start");
        player.PlayFile(Path.Combine(ContentPaths.Home, "routes/shared/first-message.route"));
        player.Play("""
            hold leftShift
            tap 2 pageUp pageUp pageUp numpadMinus numpadMinus numpadMinus
            """);

        Assert.Equal(debug, PlayerState.Skills[Skill.Dash]);
        Assert.Equal(debug ? 1f : 12f, CameraManager.Instance.FreeZoomControl);
        Assert.All(PlayerState.StatsLevel, stat => Assert.InRange(stat.Value, 0, PlayerData.GetStatsData(stat.Key).Steps));
        player.Play(debug ? "expect active DebugTool/Open" : "expect not active DebugTool/Open");
    });

    [Fact]
    public void SoundIdsKeepTheirOrder() =>
        Assert.Equal(["Shot", "Boom", "Chime"], SoundIdGenerator.Members(["Shot", "Gone", "Boom"], ["Boom1", "Boom2", "Chime", "_Old", "Shot"]));
}
