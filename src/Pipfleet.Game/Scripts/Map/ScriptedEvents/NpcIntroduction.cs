/*
 * Polls on each frame for a freed character not yet introduced, and starts at most one
 * introduction per frame. The flag in WorldState is what stops a repeat.
 */
namespace Pipfleet.Game;

/// <summary>Shows each newly freed character at its home, once, when the ship comes within the radius.</summary>
public sealed class NpcIntroduction : Component
{
    [Authored] private Npc[] toIntroduce = [];
    [Authored] private float radius;

    protected override void OnFrame()
    {
        if (Player.Instance is not { Active: true } || Player.Restoring || Vector2.Distance(Player.Position, Transform.Position) >= radius)
            return;
        // Freed must be tested first: TryFlag sets and saves the flag on the spot, so asking it
        // earlier would use up the introduction of a character still captive.
        if (toIntroduce.FirstOrDefault(npc => npc.Freed && WorldState.TryFlag($"{npc.Id}Introduced")) is not { } newcomer)
            return;

        newcomer.DistanceLook = 99f;
        CameraManager.Instance.Traveling(
            newcomer.Transform.Position, FxData.Traveling.IntroduceAlly, () => NpcFx.Happy(newcomer.Tweenable, newcomer.Id),
            freezeGame: false, camTravelEnded: newcomer.SetDistance);
    }
}
