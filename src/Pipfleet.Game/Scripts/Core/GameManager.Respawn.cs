namespace Pipfleet.Game;

public sealed partial class GameManager
{
    public const string OverworldCheckpoint0 = "OverworldCheckpoint0";

    private static void SetPlayerOnRespawn()
    {
        if (GetCheckpointForLocation(PlayerState.CurrLocation) is not { } checkpoint)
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

    /// <summary>Null only if the scenes are broken, which is logged.</summary>
    private static Checkpoint? GetCheckpointForLocation(string locationId)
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
            return SavedCheckpointIn(location) ?? loaded.GetValueOrDefault(SceneTable.Overworld)?.Checkpoints.FirstOrDefault();
        }

        Log.Info("Location not loaded so we take first location checkpoint available.");
        if (loaded.Count == 0)
            Log.Error("No locations loaded");
        return loaded.Values.FirstOrDefault()?.GetInChildren<Checkpoint>(includeInactive: true);
    }

    private static Checkpoint? SavedCheckpointIn(Location location)
    {
        if (location.Checkpoints is not [var first, .. var others])
        {
            Log.Info(" > No checkpoint in location, go back to overworld");
            return null;
        }

        var saved = PlayerState.CurrCheckpoint;
        if (others.Length == 0 || !(saved.StartsWith(location.Id, StringComparison.Ordinal) || saved == OverworldCheckpoint0))
        {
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
