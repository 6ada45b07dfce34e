using System.Text.Json;
using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Flight;

namespace Pipfleet.Game.Tests.World;

/// <summary>The real game, with the ship moved from the firing range into a hall of mechanisms, friends and endings.</summary>
internal static class Harbour
{
    public const string Id = "Dungeon3";

    /// <summary>The hall of mechanisms is behind the first checkpoint, and the town behind the second.</summary>
    public static FiringRange Enter(int framesPerSecond = 60, bool inTown = false) =>
        Yard.Enter("harbour", Id, inTown ? "Dungeon3Checkpoint1" : "Dungeon3Checkpoint0", framesPerSecond);

    /// <summary>The market of friends is behind the third checkpoint. The friends named are set free, and the slot launched again.</summary>
    public static FiringRange EnterMarket(params NpcIds[] freed)
    {
        var range = Enter(inTown: true);
        Yard.Touch<Checkpoint>("Dungeon3Checkpoint2");
        foreach (var friend in freed)
            WorldState.Set(friend.ToString(), true);
        if (freed.Length > 0)
            Relaunch(QuitNow());
        return range;
    }

    /// <summary>Checks what the world shows now, after a death, after a trip to another location and back, and after a restart.</summary>
    public static void CheckAgainAndAgain(this FiringRange range, Action<string> check)
    {
        foreach (var (again, how) in new (Action Again, string How)[]
        {
            (() => { }, "at first"),
            (range.Die, "after a death"),
            (() => { LocationManager.SetLocation(SceneTable.Cave); Frames.RunSeconds(1f); LocationManager.SetLocation(Id); }, "after a trip"),
            (() => Relaunch(QuitNow()), "after a restart"),
        })
        {
            again();
            Frames.RunSeconds(1f);
            check(how);
        }
    }

    public static T Find<T>(string name)
        where T : Component => Yard.Find<T>(name);

    /// <summary>Flies the ship there with the keys, as a player would, round whatever stands in the way.</summary>
    public static void FlyTo(this FiringRange range, string name) => range.Play($"go to {name}");

    /// <summary>Flies the ship to a little south of something solid, round whatever stands in the way.</summary>
    public static void GoNear(this FiringRange range, string name, float distance = 2.5f)
    {
        var place = Find<Transform>(name).Position - new Vector2(0f, distance);
        range.Play(FormattableString.Invariant($"go to {place.X} {place.Y}"));
    }

    /// <summary>Sets the ship down a little south of a friend, and presses Interact once its offer is open.</summary>
    public static void Ask(this FiringRange range, string name)
    {
        Player.Instance.SetPos(Find<NpcInteraction>(name).Transform.Position - new Vector2(0f, 2.5f), Vector2.UnitY, forceCam: true);
        range.Play("wait 1\ntap pad/buttonSouth");
    }

    /// <summary>Sets the ship down a little south of something, and holds the key that flies it north.</summary>
    public static void Approach(this FiringRange range, string name, float distance = 3f)
    {
        Player.Instance.SetPos(Find<Transform>(name).Position - new Vector2(0f, distance), Vector2.UnitY, forceCam: true);
        range.Play("wait 0.5\nhold w");
    }

    /// <summary>Sets the ship down south of something, aims north and holds the supershot until <see cref="CeaseFire"/>.</summary>
    public static void Supershoot(this FiringRange range, string name)
    {
        range.Approach(name, 4f);
        range.Play("release w\ntilt pad/rightStick 0 1\nhold pad/rightTrigger");
    }

    public static void CeaseFire(this FiringRange range) => range.Play("release pad/rightTrigger\ntilt pad/rightStick 0 0");

    /// <summary>Wrecks the ship, once it is out of the shelter of its last respawn, and waits for it at its checkpoint.</summary>
    public static void Die(this FiringRange range)
    {
        range.Play("until not Player.Restoring");
        Player.Instance.Destroyable.GetDamaged(99f);
        range.Play("until Player.Restoring do tap space\nuntil Player.Instance.Active");
    }

    /// <summary>What the disk would hold if the game were quit now.</summary>
    public static byte[] QuitNow()
    {
        Host.Shutdown();
        return UserFolder.Read(SaveManager.CurrentFile)!;
    }

    /// <summary>Puts a quit's file back in the slot and launches it.</summary>
    public static void Relaunch(byte[] file)
    {
        UIManager.OpenTitle();
        Frames.Run(2);
        UserFolder.Write(SaveManager.CurrentFile, file);
        Assert.True(GameManager.Instance.CheckSaveFile(SaveManager.CurrentSlot));
        Frames.RunUntil(() => GameManager.InGame && Player.Instance.Active);
    }

    /// <summary>
    /// Quits at every frame until <paramref name="done"/> holds and returns the different files that this leaves, in the order
    /// in which play reached them. Files that differ only in the play time count as one.
    /// </summary>
    public static List<byte[]> QuitAtEveryFrame(Func<bool> done, float withinSeconds = 30f)
    {
        var files = new Dictionary<string, byte[]>();
        for (var left = withinSeconds * Frames.PerSecond; ; left--)
        {
            Assert.True(left > 0, "the sequence never ended");
            var file = QuitNow();
            files.TryAdd(Progress(file), file);
            if (done())
                return [.. files.Values];
            Frames.Run();
        }
    }

    /// <summary>Launches each file in turn and checks what it holds.</summary>
    public static void RelaunchEach(List<byte[]> files, int atLeast, Action check)
    {
        Assert.True(files.Count >= atLeast, $"only {files.Count} different files");
        foreach (var file in files)
        {
            Relaunch(file);
            check();
        }
    }

    private static string Progress(byte[] file)
    {
        var slot = SaveFile.Parse(SaveManager.CurrentFile, file);
        string[] keys =
        [
            SaveManager.Id.WorldState, SaveManager.Id.DungeonKeys, SaveManager.Id.DungeonBossKeys, SaveManager.Id.UniqueKeys,
            SaveManager.Id.Map, SaveManager.Id.Modules, SaveManager.Id.CollectableFound, SaveManager.Id.StatsLevel,
        ];
        return string.Join("\n", keys.Select(key => slot.Get<JsonElement?>(key, null)?.GetRawText()));
    }
}
