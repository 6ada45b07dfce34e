/*
 * Shared steps for the fight tests: finding objects by name, waking an enemy, entering a closed
 * fight, and coming back after a death or through the title screen. They act on the running game,
 * so a scene must already be loaded and armed.
 */
using Pipfleet.Engine.Scenes;
using Pipfleet.Game.Tests.Flight;
using static Pipfleet.Game.Tests.Flight.FiringRange;

namespace Pipfleet.Game.Tests.Enemies;

/// <summary>Ways about the fights that the enemies' tests lay over the firing range.</summary>
internal static class FightScene
{
    /// <summary>
    /// Inactive objects count too, and Single throws if the name is missing or used twice for that
    /// component type.
    /// </summary>
    public static T Named<T>(string name)
        where T : Component => Search.Everywhere<T>(includeInactive: true).Single(each => each.SceneObject.Name == name);

    public static Enemy Wake(string name)
    {
        var enemy = Named<Enemy>(name);
        enemy.SetActive(true, true);
        return enemy;
    }

    public static void Enter(FiringRange range, EncounterClose fight)
    {
        Ship.SetPos(fight.Transform.Position, Vector2.UnitX);
        range.Play("wait 0.2");
        // Fails here if the trigger did not start this very fight, before later waits time out for
        // a less obvious reason.
        Assert.Same(fight, EncounterClose.Current);
    }

    /// <summary>
    /// Call it after the ship is destroyed: space is tapped until restoring begins, then play runs
    /// until it ends.
    /// </summary>
    public static void Respawn(FiringRange range) =>
        range.Play("until Player.Instance.Restoring do tap space\nuntil not Player.Instance.Restoring");

    /// <summary>Back to the title, and into the same slot again.</summary>
    public static void Reload()
    {
        // Read before the title opens, so that the same slot is loaded afterwards.
        var slot = SaveManager.CurrentSlot;
        UIManager.OpenTitle();
        Frames.RunSeconds(1f);
        Assert.True(GameManager.Instance.CheckSaveFile(slot));
        Frames.RunUntil(() => GameManager.InGame);
        Frames.RunSeconds(2f);
    }
}
