namespace Pipfleet.Game;

/// <summary>Gives the cracks in dry ground their shadow.</summary>
public sealed class TilemapAutoFxDesert : TileLayerGenerator
{
    public override void Generate() =>
        CreateTilemapCopy("Cracked", "Shadow", new Vector2(0.02f, -0.02f), orderShift: -1)?.Color = FxData.DesertCrackShadowColor;
}
