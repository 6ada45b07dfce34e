/*
 * Buys three wares from a trader hidden in glass and checks that price and ware change hands
 * together, then that the trader's card closes while time is stopped. Both tests must break the
 * glass first, since the trader and the wares are inactive until then. The sale is quit at many
 * frames, and the relaunched files are judged by the currency left.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class TradeTests
{
    [Fact]
    public void Wares_wait_hidden_for_their_trader_and_quitting_at_any_frame_of_a_sale_keeps_the_price_or_the_ware() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        string[] wares = ["KeyScarab", "MapPickupGreen", "ModuleRage"];
        Assert.All(wares, ware => Assert.False(Harbour.Find<Pickup>(ware).SceneObject.ActiveSelf));
        range.Play("shoot TraderInGlass hard\nuntil active MercantHub within 10");
        Assert.All(wares, ware => Assert.True(Harbour.Find<Pickup>(ware).SceneObject.ActiveSelf));

        PlayerState.SetCurrency(Currency.SuperCrystal, 12);
        foreach (var (ware, at) in wares.Select((ware, at) => (ware, at)))
        {
            var pickup = Harbour.Find<Pickup>(ware);
            range.Play($"go to {ware}\nwait 0.5\nhold pad/buttonSouth 0.1");
            // Buying the map piece may leave the map open with the ship still held, so an open map
            // also ends the recording.
            var files = Harbour.QuitAtEveryFrame(() => pickup.Owned && (Player.Instance.Active || UIManager.Map.IsOpen));
            // A ware costs 4 and 12 covers the three. For the second ware, at is 1: 12 - 4 * 1 = 8
            // if it is not owned, 12 - 4 * 2 = 4 if it is.
            Harbour.RelaunchEach(files, 2, () =>
                Assert.Equal(12 - 4 * (at + (pickup.Owned ? 1 : 0)), PlayerState.Currency[Currency.SuperCrystal]));
            Assert.True(pickup.Owned);
        }

        Assert.Equal((true, MapRegionState.Unlocked, true), (PlayerState.UniqueKeys[KeyUse.Scarab], PlayerState.Map[MapRegion.Green],
            PlayerState.Modules[Modules.Rage]));
    });

    [Fact]
    public void A_trader_s_card_goes_after_a_sale_even_while_the_game_stands_still() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        range.Play("shoot TraderInGlass hard\nuntil active MercantHub within 10\ngo to KeyScarab\nwait 1\nexpect active DialogBubbleWide");

        // A sale puts the card away and, for a life shard, stops the game to show it.
        var trader = Search.Everywhere<NpcInteraction>().Single(spot => spot.Get<Npc>()!.Id == NpcIds.MercantHub);
        trader.Hide();
        // The freeze comes right after Hide, so the card has to finish closing with the game's
        // time scale at 0.
        BWTime.GameFreezeScale = 0f;
        range.Play("wait 1\nexpect not active DialogBubbleWide");
        BWTime.GameFreezeScale = 1f;
    });
}
