/*
 * Arms the ship, summons an ally through Summon and checks that it ends up within 4 units of the
 * ship, hurts a dummy and is finally switched off. It then summons once more before a death and
 * once more before a restart, and expects no active ally after either.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Flight;

namespace Pipfleet.Game.Tests.World;

public class AllyTests
{
    [Fact]
    public void An_ally_spirit_follows_the_ship_fights_until_its_shots_are_spent_and_is_gone_after_a_death_or_a_restart() => Isolated.Run(() =>
    {
        var range = FiringRange.Armed();
        var ally = Summon(range);
        range.Play("hold d 1.5\nrelease d\nwait 1.5");
        Assert.InRange(Vector2.Distance(ally.Transform.Position, Player.Position), 0f, 4f);

        var dummy = FiringRange.Dummy(Player.Position + new Vector2(5f, 0f), index: 1);
        var hits = 0;
        // Restoring the dummy at each poll makes a hit show as one poll below full health, and
        // keeps the target from wearing out before the ally is switched off.
        Frames.RunUntil(() =>
        {
            hits += dummy.Destroyable.HpCurr < dummy.Destroyable.HpMax ? 1 : 0;
            dummy.Destroyable.Restore();
            return !ally.SceneObject.ActiveSelf;
        }, withinSeconds: 90f);
        Assert.True(hits > 0);

        foreach (var again in new Action[] { range.Die, () => Harbour.Relaunch(Harbour.QuitNow()) })
        {
            Summon(range);
            again();
            Assert.DoesNotContain(Search.Everywhere<NpcTinyAlly>(includeInactive: true), each => each.SceneObject.ActiveSelf);
        }
    });

    private static NpcTinyAlly Summon(FiringRange range)
    {
        Player.Powers.Reload(Power.Ally, 1f);
        range.Play("tap r\nwait 1.5");
        // Single throws on none as well as on two, so a summon that failed stops the test here.
        return Search.Everywhere<NpcTinyAlly>().Single();
    }
}
