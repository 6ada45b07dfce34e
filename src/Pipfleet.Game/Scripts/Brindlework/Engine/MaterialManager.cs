/*
 * Lends out copies of one material: Initialize fills the queue, SpawnWaveMat takes a copy and
 * RecycleWaveMat puts it back for reuse.
 */
namespace Pipfleet.Game;

/// <summary>A queue of copies of one material.</summary>
public class MaterialManager : Component
{
    public Material materialModel = Material.Default;
    public int numPoolItem = 50;

    private readonly Queue<Material> waveMatPool = [];

    public void Initialize()
    {
        for (var i = 0; i < numPoolItem; i++)
            AddWaveMatToPool();
    }

    public void AddWaveMatToPool() => waveMatPool.Enqueue(materialModel.Copy());

    /// <summary>
    /// An empty queue is no failure: a fresh copy is made, and joins the queue once recycled.
    /// </summary>
    public Material SpawnWaveMat() => waveMatPool.TryDequeue(out var material) ? material : materialModel.Copy();

    public void RecycleWaveMat(Material mat) => waveMatPool.Enqueue(mat);

    public void DestroyWaveMatPool() => waveMatPool.Clear();
}
