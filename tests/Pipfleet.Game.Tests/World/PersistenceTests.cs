/*
 * Opens five gates, breaks a jar and takes a scarab in one flight, then looks at all of it at
 * first, after a death, after a trip and after a restart. The checks read sprites and active
 * objects besides flags, because a gate can be unlocked in the save and still be drawn shut.
 */
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Game.Tests.World;

public class PersistenceTests
{
    [Fact]
    public void What_the_ship_opened_broke_and_caught_looks_so_after_a_death_a_trip_away_and_a_restart() => Isolated.Run(() =>
    {
        var range = Harbour.Enter();
        string[] gates = ["KeyGate", "PairGate", "ChainGate", "ZoneGate", "AltarGate"];
        // The key and the eight spirits must be there before the ship sets out, as the flight
        // below does not collect them.
        PlayerState.SetDungeonKeys(1);
        foreach (var spirit in Enumerable.Range(0, 8))
            WorldState.Set($"{WorldState.NpcTiny}{spirit}", true);
        foreach (var place in new[] { "KeyDoorPlate", "PlateWest", "PlateEast", "OpenedOnArrival", "SpiritAltar" })
            range.Play($"go to {place}\nwait 0.5\nuntil Player.Instance.Active within 15");
        range.Play("shoot ChainA hard until flag ChainGate\nuntil Player.Instance.Active within 15");
        range.Play("shoot HoardJar\nshoot HidingRock\nuntil Player.Instance.Active\ntake ScarabHall");

        range.CheckAgainAndAgain(how =>
        {
            // 0.76 is the width of the sprite of an open gate. The label is part of each tuple so
            // that a failure tells which round it was.
            Assert.All(gates, gate => Assert.Equal((how, true, 0.76f), (how, Harbour.Find<DoorLocked>(gate).Unlocked, Harbour.Find<DoorLocked>(gate).SpriteAbove.Size.X)));
            Assert.All(new[] { "PlateWest", "PlateEast" }, plate => Assert.False(Harbour.Find<Unlocker>(plate).SpriteTop.Enabled, how));
            // Only ChainA was shot at, yet all three torches must burn.
            Assert.All(new[] { "ChainA", "ChainB", "ChainC" }, torch => Assert.True(Fire(torch), how));
            // Eight slots for the eight spirits set above.
            Assert.All(Harbour.Find<SpiritTowerUnlocker>("SpiritAltar").GetAllInChildren<SpiritLockSlot>().Take(8), slot => Assert.True(slot.spriteActive.Enabled, how));
            // A count of 1 in every round shows that the scarab is neither lost nor paid again.
            Assert.Equal((how, false, false, 1), (how, Harbour.Find<Jar>("HoardJar").SceneObject.ActiveSelf,
                Harbour.Find<ScarabPickup>("ScarabHall").SceneObject.ActiveSelf, PlayerState.Currency[Currency.Scarab]));
        });
    });

    private static bool Fire(string torch) =>
        Harbour.Find<UnlockerTorch>(torch).SceneObject.GetComponentNamed<Transform>("ParticleFire", true).SceneObject.ActiveSelf;
}
