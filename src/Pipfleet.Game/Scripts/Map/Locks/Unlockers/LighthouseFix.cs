namespace Pipfleet.Game;

/// <summary>Opens a door once all its ambushes are cleared and the ship is near enough to see it.</summary>
public sealed class LighthouseFix : MiniBehaviour
{
    private const float Reach = 20f;

    [Authored] private Lock door = null!;
    [Authored] private EncounterHidden[] encounters = [];

    protected override void OnGameStateLoaded() => Enabled = true;

    protected override void MiniUpdate()
    {
        if (door.Unlocked
            || !Array.TrueForAll(encounters, ambush => WorldState.Get(ambush.SceneObject.Name))
            || Vector2.Distance(Player.Position, Transform.Position) >= Reach)
            return;

        Enabled = false;
        Unlocking.TravelTo(door, door.Unlock, preset: new TravelingDataStru(0f, 1f, 1f, -1f));
    }
}
