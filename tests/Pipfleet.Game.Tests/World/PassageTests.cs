/*
 * Sends the ship through passages and checks where it lands. The first test goes to the next
 * location and back, the second tries two passages that lead nowhere. PassageCheck must then name
 * those same two from the loaded passages, without any flight.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Tools.Checks;

namespace Pipfleet.Game.Tests.World;

public class PassageTests
{
    [Fact]
    public void A_passage_loads_its_destination_and_sets_the_ship_down_before_its_partner() => Isolated.Run(() =>
    {
        Yard.Enter();
        // The offset is where the ship lands relative to the partner: 2.1 above Back on the way
        // out, 2.1 below Onward on the way home.
        foreach (var (from, to, location, offset) in new[] { ("Onward", "Back", "Temple2", 2.1f), ("Back", "Onward", Yard.Id, -2.1f) })
        {
            var left = Yard.Touch<Transition>(from);
            Frames.RunUntil(() => LocationManager.Current.Id == location);
            var partner = Yard.Find<Transition>(to);
            Assert.InRange(Vector2.Distance(partner.Transform.Position + new Vector2(0f, offset), Player.Position), 0f, 0.05f);
            Assert.Equal((false, true), (left.SceneObject.ActiveSelf, partner.SceneObject.ActiveSelf));
            Assert.Equal(location, PlayerState.CurrLocation);
            // The ship must be free again before the next passage is touched.
            Frames.RunUntil(() => Player.Instance.Active);
        }

        Assert.Empty(TestLog.Problems);
    });

    [Fact]
    public void A_passage_without_a_partner_releases_the_ship_and_is_reported() => Isolated.Run(() =>
    {
        Yard.Enter();
        foreach (var name in new[] { "Orphan", "Nowhere" })
        {
            var passage = Yard.Touch<Transition>(name);
            // The ship is held at once, so becoming active again below shows a real release and
            // not a passage that ignored it.
            Assert.False(Player.Instance.Active);
            Frames.RunUntil(() => Player.Instance.Active);
            Frames.RunSeconds(1f);
            Assert.Equal((Yard.Id, true), (LocationManager.Current.Id, Player.Instance.Active));
            Assert.Single(TestLog.Problems, problem => problem.Contains($"has no partner {passage.DestinationId}"));
        }

        // Sorted, since the order in which the search finds passages is not part of the check.
        Assert.Equal(
            ["the passage 'Nowhere' has no partner 'Unbuilt > Temple1_0'", "the passage 'Orphan' has no partner 'Temple2 > Temple1_7'"],
            PassageCheck.Problems([.. Search.Everywhere<Transition>(includeInactive: true)]).Order());
    });
}
