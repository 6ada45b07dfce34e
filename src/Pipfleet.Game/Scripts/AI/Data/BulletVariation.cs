/*
 * Lists the two ways AIWeaponData can vary its bullets.
 */
namespace Pipfleet.Game;

public enum BulletVariation { Scripted, Random }
