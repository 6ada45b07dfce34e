/*
 * Meets the people of the market one by one and checks what each gives, sells, scans or sings, and
 * when each refuses. Most tests enter through Harbour.EnterMarket, which sets the flags of the
 * friends named and launches the slot again. Where a test sets such flags itself, it quits and
 * relaunches before it looks at the result. Refusals are tried before the condition is met, so
 * that the later success can be put down to that condition. Lasting results are checked again
 * after a restart, and some also after a death and a trip.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class FolkTests
{
    [Fact]
    public void Quitting_at_any_frame_of_a_tablet_s_deciphering_keeps_the_tablet_or_the_stele_that_reads_it() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket(NpcIds.Academician);
        var stele = Harbour.Find<LoreTabletInWorld>("Glyph");
        range.Play("take LorePickup1");
        Assert.Equal((1, false), (PlayerState.Currency[Currency.Lore], stele.SceneObject.ActiveSelf));

        // Saved before the academician is asked, so the list surely starts with a file in which
        // the ship still holds the tablet.
        var before = Harbour.QuitNow();
        range.Ask("Academician");
        List<byte[]> files = [before, .. Harbour.QuitAtEveryFrame(() => stele.SceneObject.ActiveSelf && Player.Instance.Active)];
        Harbour.RelaunchEach(files, 2, () =>
        {
            var given = WorldState.Get("LorePickupGiven1");
            // Two states are allowed: not given, with 1 tablet and no stele, or given, with 0
            // tablets and the stele standing. A file with neither would have lost the tablet for
            // good, and one with both would have doubled it.
            Assert.Equal((given ? 0 : 1, given), (PlayerState.Currency[Currency.Lore], stele.SceneObject.ActiveSelf));
        });

        // The last file launched is the one from furthest into the sequence, so the stele stands
        // and can be read.
        range.Play("interact Stele1\nuntil flag LoreTabletRead1 within 5");
    });

    [Fact]
    public void The_blacksmith_sells_in_order_and_the_next_ware_takes_the_place_of_the_last_one_sold() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket();
        WorldState.Set(nameof(NpcIds.Blacksmith), true);
        PlayerState.SetCurrency(Currency.SuperCrystal, 5);
        Harbour.Relaunch(Harbour.QuitNow());
        var (first, second) = (Harbour.Find<Pickup>("Dungeon3BulletNumber1"), Harbour.Find<Pickup>("Dungeon3BulletNumber2"));
        // The second ware must be locked while the first is unsold, or the order of sale would
        // prove nothing.
        Assert.True(second.Buyable!.IsLocked);

        range.Ask("Blacksmith");
        range.Play("until flag Dungeon3BulletNumber1 within 5\nuntil Player.Instance.Active within 10\nwait 1.5");
        // The first ware takes the purse from 5 to 3. The second then stands where the first one
        // was, unlocked but not yet bought.
        Assert.Equal((first.Origin, false, 3), (second.Transform.Position, second.Buyable.IsLocked, PlayerState.Currency[Currency.SuperCrystal]));
        Harbour.Relaunch(Harbour.QuitNow());
        Assert.Equal(first.Origin, second.Transform.Position);
    });

    [Fact]
    public void A_reunited_family_hands_its_reward_to_the_ship() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket();
        range.Play("go to FamilyMat\nwait 2");
        // A visit before the family is free must give nothing, so the module below comes from the
        // three flags.
        Assert.False(PlayerState.Modules[Modules.Compass]);

        foreach (var member in new[] { NpcIds.Familly1, NpcIds.Familly2, NpcIds.Familly3 })
            WorldState.Set(member.ToString(), true);
        Harbour.Relaunch(Harbour.QuitNow());
        range.Play("go to FamilyMat\nuntil flag ModuleCompass within 20");
        Assert.True(PlayerState.Modules[Modules.Compass]);
    });

    [Fact]
    public void The_healer_mends_only_a_hurt_ship_and_a_newcomer_is_shown_once() => Isolated.Run(() =>
    {
        var range = Harbour.Enter(inTown: true);
        WorldState.Set(nameof(NpcIds.Healer), true);
        WorldState.Set(nameof(NpcIds.Explorer), true);
        Harbour.Relaunch(Harbour.QuitNow());
        var hull = Player.Instance.Destroyable;
        range.Ask("Healer");
        range.Play("wait 2");
        // The ship is unhurt here, so asking must not release any health crystal.
        Assert.Empty(Fx.DropPools[Drop.Type.CrystalHp].Active);

        hull.GetDamaged(1f);
        // The ship still stands beside the healer, so after the damage a press is enough and it
        // need not be set down again.
        range.Play("wait 1\ntap pad/buttonSouth\nwait 4");
        Assert.Equal(hull.HpMax, hull.HpCurr);

        Yard.Touch<Checkpoint>("Dungeon3Checkpoint2");
        range.Play("go to Newcomers\nuntil flag ExplorerIntroduced within 5\nuntil Player.Instance.Active within 10");
        // The academician was never set free, so only the explorer may be introduced.
        Assert.False(WorldState.Get("AcademicianIntroduced"));
    });

    [Fact]
    public void A_ship_that_strays_off_the_map_comes_back_at_its_checkpoint() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket();
        var stray = Harbour.Find<OutOfMapTriger>("Stray");
        Yard.Touch<OutOfMapTriger>("Stray");
        // The wait has two halves because the ship is still active when it strays: it must first
        // be taken from the player, then given back.
        range.Play("until not Player.Instance.Active within 3\nuntil Player.Instance.Active within 6");
        Assert.InRange(Vector2.Distance(Harbour.Find<Checkpoint>("Dungeon3Checkpoint2").Transform.Position, Player.Position), 0f, 0.5f);
        // The trigger has to be enabled again, or a second stray would go unnoticed.
        Assert.True(stray.Get<Pipfleet.Engine.Physics.Collider>()!.Enabled);
    });

    [Fact]
    public void The_explorer_scans_only_a_region_whose_piece_was_found_and_the_scan_is_kept() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket(NpcIds.Explorer);
        range.Ask("Explorer");
        range.Play("wait 2");
        // With no piece found the ship stays free and the map closed.
        Assert.Equal((true, false), (Player.Instance.Active, UIManager.Map.IsOpen));

        range.Play("hold d 1\nrelease d");
        PlayerState.SetMap(MapRegion.Green, MapRegionState.Unlocked);
        range.Play("until not UIManager.TextMessage.IsOpen within 10 do tap pad/buttonSouth");
        // Finding the piece only unlocks the region. The scan takes a second talk with the
        // explorer.
        Assert.Equal(MapRegionState.Unlocked, PlayerState.Map[MapRegion.Green]);
        range.Ask("Explorer");
        range.Play("until UIManager.Map.IsOpen within 15\nuntil not UIManager.Map.IsOpen within 20 do tap pad/buttonEast");
        // Beach was never found, so its staying locked shows that the scan touched no region but
        // the one unlocked.
        range.CheckAgainAndAgain(how => Assert.Equal(
            (how, MapRegionState.Scanned, MapRegionState.Locked), (how, PlayerState.Map[MapRegion.Green], PlayerState.Map[MapRegion.Beach])));
    });

    [Fact]
    public void The_bard_sings_to_a_ship_nearby_and_a_whole_song_heard_at_once_is_remembered() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket(NpcIds.Bard);
        range.GoNear("Bard", 3f);
        range.Play("wait 10");
        Assert.True(Sounds.IsPlaying(Sfx.TownSing));
        // Flying off to 7 units breaks the song. Two stays of 10 seconds make 20 in all and still
        // do not count, while at most 6 more seconds of the second stay do.
        range.GoNear("Bard", 7f);
        range.GoNear("Bard", 3f);
        range.Play("wait 10");
        Assert.False(WorldState.Get("BardListened"));
        range.Play("until flag ListenBard within 6");

        range.GoNear("Familly1");
        Assert.False(Sounds.IsPlaying(Sfx.TownSing));
        range.CheckAgainAndAgain(how => Assert.True(WorldState.Get("BardListened"), how));
    });

    [Fact]
    public void The_travelling_bard_sings_its_gate_open_and_the_gate_stays_open() => Isolated.Run(() =>
    {
        var range = Harbour.EnterMarket(NpcIds.Bard);
        var gate = Harbour.Find<DoorLocked>("BardGate");
        range.Ask("TravellingBard");
        range.Play("wait 3");
        Assert.True(Sounds.IsPlaying(Sfx.TownSing2D));
        range.Play("until flag BardGate within 45\nuntil Player.Instance.Active within 10");
        // The song must stop by the time the ship is released, not play on over the open gate.
        Assert.False(Sounds.IsPlaying(Sfx.TownSing2D));
        range.CheckAgainAndAgain(how => Assert.True(gate.Unlocked, how));
    });
}
