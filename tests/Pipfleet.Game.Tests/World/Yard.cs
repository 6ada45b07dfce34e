using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Flight;

namespace Pipfleet.Game.Tests.World;

/// <summary>The real game, with the ship moved from the firing range to a yard of locks, pickups and passages.</summary>
internal static class Yard
{
    public const string Id = "Temple1";

    public static FiringRange Enter() => Enter("range", Id, "Temple1Checkpoint1");

    /// <summary>Boots the firing range with a folder of test scenes over it, and sets the ship down in one of their locations.</summary>
    public static FiringRange Enter(string room, string location, string checkpoint, int framesPerSecond = 60)
    {
        var range = FiringRange.Armed(framesPerSecond, room);
        SetDown(location, checkpoint);
        return range;
    }

    /// <summary>Loads a location, makes it current, and puts the ship at one of its checkpoints.</summary>
    public static void SetDown(string location, string checkpoint)
    {
        GameManager.Instance.StartRoutine(GameManager.Instance.LoadLocation(location));
        Frames.RunSeconds(1f);
        LocationManager.SetLocation(location);
        Touch<Checkpoint>(checkpoint);
        Frames.RunSeconds(1f);
    }

    public static T Find<T>(string name)
        where T : Component => Search.Everywhere<T>(includeInactive: true).Single(each => each.SceneObject.Name == name);

    public static T Touch<T>(string name)
        where T : Component
    {
        var thing = Find<T>(name);
        Player.Instance.SetPos(thing.Transform.Position, Vector2.UnitY, forceCam: true);
        Frames.Run(5);
        return thing;
    }

    /// <summary>Quits to the title and launches the same slot again.</summary>
    public static void Reload()
    {
        UIManager.OpenTitle();
        Frames.Run(2);
        Assert.True(GameManager.Instance.CheckSaveFile(SaveManager.CurrentSlot));
        Frames.RunUntil(() => GameManager.InGame && Player.Instance.Active);
    }
}
