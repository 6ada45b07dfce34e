using Pipfleet.Engine.Content;
using Pipfleet.Game.Tests.World;
using static Pipfleet.Game.Tests.Journeys.Journey;

namespace Pipfleet.Game.Tests.Journeys;

public class DesertHouseTests
{
    // The house behind the Kilnyard's door gives up its scarab and its collector, who then lives in town; a quit in the
    // house brings the ship back inside it with the way out to the yard still open.
    [Fact]
    public void TheCollectorFreedInHisHouseInTheKilnyardMovesToTown() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointOasis", player =>
        {
            var scarabs = PlayerState.Currency[Currency.Scarab];
            Assert.False(Yard.Find<Npc>("ScarabCollector").SceneObject.ActiveSelf);
            player.Play("""
                enter KilnyardDoor
                go to CaveCheckpointDesertHouse
                """);
            Yard.Reload();
            Assert.Equal("Cave", PlayerState.CurrLocation);
            player.Play("enter DesertHouseWayOut");
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "deserthouse.route"));
            Assert.Equal(scarabs + 1, PlayerState.Currency[Currency.Scarab]);
            Assert.True(ProgressTracker.IsObjectiveDone(MapObjective.FreeScarabCollector));
            Assert.Equal(SceneTable.Overworld, PlayerState.CurrLocation);
            Assert.True(Yard.Find<Npc>("ScarabCollector").SceneObject.ActiveSelf);
        }));

    // In town the collector's wares show only once he is free, and go for scarabs alone: short of the price, the trade
    // is refused and nothing is spent. The key is a unique one, kept for the lock that it opens.
    [Fact]
    public void TheCollectorSellsHisLensAndHisKeyInTownForScarabs() =>
        Isolated.Run(() => SetDownArmed("Overworld", "OverworldCheckpointHarbour", player =>
        {
            var lens = Yard.Find<Pickup>("ModuleCollectableScan");
            Assert.False(lens.SceneObject.ActiveSelf);
            WorldState.Set(nameof(NpcIds.ScarabCollector), true);
            PlayerState.SetCurrency(Currency.Scarab, 5);
            Yard.Reload();
            player.Play("""
                go to KeyScarab
                wait 0.5
                tap pad/buttonSouth
                until flag KeyScarab
                confirm
                go to ModuleCollectableScan
                wait 0.5
                tap pad/buttonSouth
                wait 2
                expect not flag ModuleCollectableScan
                """);
            Assert.True(PlayerState.UniqueKeys[KeyUse.Scarab]);
            Assert.Equal(2, PlayerState.Currency[Currency.Scarab]);
            PlayerState.SetCurrency(Currency.Scarab, 2);
            player.Play("""
                go to KeyCushion
                go to ModuleCollectableScan
                wait 0.5
                tap pad/buttonSouth
                until flag ModuleCollectableScan
                confirm
                """);
            Assert.True(PlayerState.Modules[Modules.CollectableScan]);
            Assert.Equal(0, PlayerState.Currency[Currency.Scarab]);
        }));
}
