namespace Pipfleet.Game;

/// <summary>Sits on the root of every pooled effect, and switches it off when it has played out.</summary>
public sealed class ParticleSelfManager : Component
{
    [Authored] private bool checkLayer;
    [Authored] private int nbMax = 1;

    private ParticleEmitter particle = null!;
    private (ParticleEmitter Emitter, float Delay)[] layers = [];

    public int NbMax => nbMax;

    public Vector2 ScaleOrigin { get; private set; }

    /// <summary>A sorting layer, once given, stays for later plays. The delay adds to each layer's own, for this play only.</summary>
    public ParticleEmitter Play(Vector2 pos, float delay, string layer)
    {
        SceneObject.SetActive(true);
        Transform.Position = pos;
        Transform.LocalScale = ScaleOrigin;
        foreach (var (emitter, authoredDelay) in layers)
        {
            emitter.Delay = authoredDelay + delay;
            if (layer != "")
                emitter.SortingLayer = SortingLayer.Named(layer);
        }

        particle.Play();
        return particle;
    }

    protected override void OnCreated()
    {
        particle = this.Get<ParticleEmitter>()!;
        ScaleOrigin = Transform.LocalScale;
        layers = [.. this.GetAllInChildren<ParticleEmitter>().Select(emitter => (emitter, emitter.Delay))];

        if (GameManager.BuildSettings.DebugMode && this.GetAllInChildren<ParticleSelfManager>(includeInactive: true) is [_, _, ..] nested)
            Log.Info($"ParticleSelfManager shouldn't be included in another ParticleSelfManager: {string.Join(", ", nested)}");
        if (!checkLayer)
            return;

        Log.Info("----- Check layers of " + SceneObject.Name);
        foreach (var (emitter, _) in layers)
            Log.Info(emitter.SortingLayer.Name);
    }

    protected override void OnFrame()
    {
        if (!particle.IsAlive)
            SceneObject.SetActive(false);
    }
}
