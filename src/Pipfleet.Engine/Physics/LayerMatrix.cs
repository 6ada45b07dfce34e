/*
 * Turns the layer pairs written in the asset into one mask for each of 32 layers, built on first
 * use and kept in a static field, so later changes to the pairs do not reach MaskOf.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Physics;

/// <summary>Which layers meet. A pair need be written only once; without this asset every layer meets every other.</summary>
public sealed class LayerMatrix : Asset, IValidated
{
    public Dictionary<string, LayerMask> meets = [];

    private static LayerMask[]? masks;

    public static LayerMask MaskOf(int layer) => (masks ??= ReadMasks())[layer];

    public IEnumerable<string> Problems() =>
        meets.Keys.Where(name => Layers.Named(name) < 0).Select(name => $"there is no layer '{name}'");

    private static LayerMask[] ReadMasks()
    {
        var result = new LayerMask[32];
        if (Resources.Load<LayerMatrix>(nameof(LayerMatrix)) is not { } matrix)
            return [.. result.Select(_ => LayerMask.All)];

        foreach (var (name, others) in matrix.meets)
        {
            var layer = Layers.Named(name);
            result[layer] |= others;
            // Mirrors the pair: if layer 3 lists layer 5, mask 3 has bit 5 and mask 5 gets bit 3.
            foreach (var other in Enumerable.Range(0, result.Length).Where(others.Contains))
                result[other] |= 1 << layer;
        }

        return result;
    }
}
