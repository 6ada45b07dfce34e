using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class SpiritTests
{
    [Fact]
    public void A_spirit_beaten_to_the_line_is_freed_when_its_path_ends_though_it_never_touches_the_ship() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var spirit = Harbour.Find<NpcTiny>("NpcTiny0");
        range.Play("go to NpcTiny0\nuntil not Player.Instance.Active\nuntil Player.Instance.Active within 10\nhold s");
        range.Play("until not Player.Instance.Active within 3\nrelease s");
        Assert.False(WorldState.Get("NpcTiny0"));

        range.Play("until flag NpcTiny0 within 6\nuntil Player.Instance.Active within 20 do tap space");
        Assert.False(spirit.SceneObject.ActiveSelf);
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.Equal((true, false), (WorldState.Get("NpcTiny0"), spirit.SceneObject.ActiveSelf));
    });

    [Fact]
    public void A_spirit_that_reaches_its_end_first_wins_and_a_death_puts_it_back_at_its_start() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        var spirit = Harbour.Find<NpcTiny>("NpcTiny0");
        var home = spirit.Transform.Position;
        range.Play("go to NpcTiny0\nuntil not Player.Instance.Active\nuntil Player.Instance.Active within 10\nwait 1");
        range.Die();
        Assert.True(Vector2.Distance(home, spirit.Transform.Position) < 0.01f);
        range.Play("go to NpcTiny0\nwait 1\nuntil Player.Instance.Active within 10\nwait 5");
        Assert.True(Vector2.Distance(home, spirit.Transform.Position) > 10f);
        range.Play("go to NpcTiny0\nwait 1\nuntil Player.Instance.Active within 10");
        Assert.Equal((false, true), (WorldState.Get("NpcTiny0"), spirit.SceneObject.ActiveSelf));
        Assert.True(Vector2.Distance(home, spirit.Transform.Position) < 0.01f);
    });
}
