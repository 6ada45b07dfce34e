using Pipfleet.Engine.Content;

namespace Pipfleet.Game.Tests.Journeys;

public class GreenPlacesTests
{
    // A ship of the third chapter, set down on the Downs after the second crystal, boosts over the gulf into the walled
    // garden and comes home by the ledge, finds the bush merchant's den open under the orchard's hedge, and clears the
    // quay for the lighthouse's keeper; a quit after all that finds the doors as they were left.
    [Fact]
    public void TheGardenOverTheDownsGulfTheBushMerchantsDenAndTheLighthouseOnItsClearedQuay() =>
        Isolated.Run(() => Journey.SetDownArmed("Overworld", "OverworldCheckpointDowns", player =>
        {
            WorldState.Set("Dungeon2CrystalBoss", true);
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "steps", "invincible.route"));
            player.PlayFile(Path.Combine(ContentPaths.Home, "routes", "chapter", "green-three.route"));
            Assert.True(WorldState.Get("QuayAmbushWest") && WorldState.Get("QuayAmbushEast"));
            World.Yard.Reload();
            Assert.True(WorldState.Get("BushShopDoor") && WorldState.Get("LighthouseDoor"));
        }));
}
