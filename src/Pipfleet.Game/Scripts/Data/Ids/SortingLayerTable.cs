/*
 * Gives each sorting layer its place in the drawing order, where a higher number lies further in
 * front. Bullets at 9 thus cover Ships at 7, while ShipsTop at 16 covers both. The numbers run
 * from 0 to 30 without a gap and have to agree with content/project.yaml, so a layer put in the
 * middle means renumbering the ones after it and placing it at the same position in the list.
 */
namespace Pipfleet.Game;

/// <summary>The sorting layers from back to front, as content/project.yaml orders them.</summary>
public static class SortingLayerTable
{
    public static readonly SortingLayer Default = new(0);
    public static readonly SortingLayer Ground = new(1);
    public static readonly SortingLayer Water = new(2);
    public static readonly SortingLayer Hole = new(3);
    public static readonly SortingLayer Shadows = new(4);
    public static readonly SortingLayer Particles0 = new(5);
    public static readonly SortingLayer Props = new(6);
    public static readonly SortingLayer Ships = new(7);
    public static readonly SortingLayer TunnelTop = new(8);
    public static readonly SortingLayer Bullets = new(9);
    public static readonly SortingLayer Enemy = new(10);
    public static readonly SortingLayer Block = new(11);
    public static readonly SortingLayer Tree = new(12);
    public static readonly SortingLayer BlockTop = new(13);
    public static readonly SortingLayer WaterTop = new(14);
    public static readonly SortingLayer OneWay = new(15);
    public static readonly SortingLayer ShipsTop = new(16);
    public static readonly SortingLayer Particles1 = new(17);
    public static readonly SortingLayer UI_InWorld = new(18);
    /// <summary>
    /// The scrolling layers alternate with their particles, so each particle layer lies in front of
    /// the scrolling layer of its own number and behind the next one. ScrollingLayer3 has no such
    /// partner and is followed by UI.
    /// </summary>
    public static readonly SortingLayer ScrollingLayer0 = new(19);
    public static readonly SortingLayer ScrollingParticles0 = new(20);
    public static readonly SortingLayer ScrollingLayer1 = new(21);
    public static readonly SortingLayer ScrollingParticles1 = new(22);
    public static readonly SortingLayer ScrollingLayer2 = new(23);
    public static readonly SortingLayer ScrollingParticles2 = new(24);
    public static readonly SortingLayer ScrollingLayer3 = new(25);
    public static readonly SortingLayer UI = new(26);
    public static readonly SortingLayer Particles2 = new(27);
    public static readonly SortingLayer Fog = new(28);
    public static readonly SortingLayer TransistionScreens = new(29);
    public static readonly SortingLayer Cursor = new(30);

    /// <summary>
    /// Must stay below the fields it lists, because static fields are initialised in textual order
    /// and it would otherwise collect values not yet set. An entry's index equals the number it was
    /// made with, so All[7] is Ships.
    /// </summary>
    public static readonly IReadOnlyList<SortingLayer> All =
    [
        Default, Ground, Water, Hole, Shadows, Particles0, Props, Ships, TunnelTop, Bullets, Enemy, Block, Tree, BlockTop,
        WaterTop, OneWay, ShipsTop, Particles1, UI_InWorld, ScrollingLayer0, ScrollingParticles0, ScrollingLayer1,
        ScrollingParticles1, ScrollingLayer2, ScrollingParticles2, ScrollingLayer3, UI, Particles2, Fog, TransistionScreens,
        Cursor,
    ];
}
