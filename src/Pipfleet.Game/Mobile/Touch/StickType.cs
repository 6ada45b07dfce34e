/*
 * Selects whether a CustomScreenStick writes Move or Shoot in MobileGameplayInput.
 */
namespace Pipfleet.Game;

public enum StickType
{
    Move, Attack,
}
