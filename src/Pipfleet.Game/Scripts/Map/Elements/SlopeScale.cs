namespace Pipfleet.Game;

/// <summary>Fakes height on ledges and springboards: the nearer the top, the larger the ship.</summary>
public static class SlopeScale
{
    public static float Halfway => FxData.Player.OneWayScaleLimit.GetValueByRatio(0.5f, true, true);

    public static float At(float distanceToTop) =>
        FxData.Player.OneWayScaleLimit.GetValueByRatio(distanceToTop / FxData.Player.OneWayScaleDistance, true, true);
}
