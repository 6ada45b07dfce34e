namespace Pipfleet.Game;

public sealed partial class GameManager
{
    public const string OverworldCheckpoint0 = "OverworldCheckpoint0";

    private static void SetPlayerOnRespawn()
    {
        if (GetCheckpointForLocation(PlayerState.CurrLocation, wreck: Player.Position) is not { } checkpoint)
            return;

        Checkpoint.Current = checkpoint;
        var position = checkpoint.Transform.Position;
        Player.Instance.SetPos(position, Vector2.UnitY, forceCam: true);
        LocationManager.SetLocation(checkpoint.Location.Id, reactivePlayer: !PlayerState.Crystalized);
    }

    /// <summary>
    /// Puts the ship where the slot goes on, before anything reloads, so that it touches nothing in the place where another
    /// game left it.
    /// </summary>
    private static void SetPlayerAtCheckpoint()
    {
        if (GetCheckpointForLocation(PlayerState.CurrLocation) is { } checkpoint)
            Player.Instance.SetPos(checkpoint.Transform.Position, Vector2.UnitY);
    }

    /// <summary>
    /// Null only if the scenes are broken, which is logged. A ship wrecked in a location whose checkpoints it has not yet
    /// touched, as on the way out of a cave, comes back at the checkpoint nearest the <paramref name="wreck"/>, not at the
    /// location's first, which may lie a region away.
    /// </summary>
    private static Checkpoint? GetCheckpointForLocation(string locationId, Vector2? wreck = null)
    {
        Log.Info($"Get Checkpoint For Location {locationId}");
        if (locationId == SceneTable.Cave && WorldState.Get(WorldState.OverworldReached))
        {
            Log.Info("Overworld replaced Cave location");
            locationId = SceneTable.Overworld;
        }

        var loaded = LocationManager.AllLocationsLoaded;
        if (loaded.TryGetValue(locationId, out var location))
        {
            Log.Info(" > Location is loaded");
            var there = wreck is { } spot && LocationManager.Current?.Id == location.Id ? spot : (Vector2?)null;
            return SavedCheckpointIn(location, there) ?? loaded.GetValueOrDefault(SceneTable.Overworld)?.Checkpoints.FirstOrDefault();
        }

        Log.Info("Location not loaded so we take first location checkpoint available.");
        if (loaded.Count == 0)
            Log.Error("No locations loaded");
        return loaded.Values.FirstOrDefault()?.GetInChildren<Checkpoint>(includeInactive: true);
    }

    private static Checkpoint? SavedCheckpointIn(Location location, Vector2? wreck)
    {
        if (location.Checkpoints is not [var first, .. var others])
        {
            Log.Info(" > No checkpoint in location, go back to overworld");
            return null;
        }

        var saved = PlayerState.CurrCheckpoint;
        if (others.Length == 0 || !(saved.StartsWith(location.Id, StringComparison.Ordinal) || saved == OverworldCheckpoint0))
        {
            if (others.Length > 0 && wreck is { } spot)
            {
                var nearest = location.Checkpoints.MinBy(checkpoint => Vector2.DistanceSquared(checkpoint.Transform.Position, spot))!;
                Log.Info($" > Current checkpoint ({saved}) is not in current location, so the nearest: {nearest}");
                return nearest;
            }

            Log.Info($" > Location has a single checkpoint:{first}");
            return first;
        }

        Log.Info(" > Location has multiple checkpoints");
        var found = Array.Find(location.Checkpoints, checkpoint => checkpoint.SceneObject.Name == saved);
        Log.Info(found is null
            ? $" > Current checkpoint ({saved}) is not in current location, so we go back to Overworld"
            : $" > Checkpoint found : {saved}");
        return found;
    }
}
