/*
 * Init creates the master and fills a queue of switched-off copies for each effect name, so it
 * must run before Play. Play takes a copy from the queue, lists it in particlesActive and starts
 * it. A copy switches itself off when it has played out, and ReturnFinished, run each frame, moves
 * it back to its queue. Both dictionaries are static and hold the same keys.
 */
using EngineLog = Pipfleet.Engine.Diagnostics.Log;

namespace Pipfleet.Game;

/// <summary>Plays one-shot particle effects by name, from pools of ready copies.</summary>
public sealed class ParticleMaster : Component
{
    public const string ResourcesPath = "Particles/";

    /// <summary>An exhausted pool grows only while fewer copies than this are playing.</summary>
    private const int MobileMaxActivePerType = 4;

    private static readonly Dictionary<string, List<ParticleSelfManager>> particlesActive = [];
    private static readonly Dictionary<string, Queue<ParticleSelfManager>> particlesQueues = [];
    private static ParticleMaster? instance;

    public static void Init()
    {
        // Later calls keep the first master and its pools.
        if (instance is not null)
            return;

        instance = new SceneObject("ParticleMaster").Add<ParticleMaster>();
        foreach (var template in Resources.LoadAll<ParticleSelfManager>(ResourcesPath))
        {
            var id = template.SceneObject.Name;
            // Templates named with a leading underscore get no pool, so Play logs an error for
            // them.
            if (id.StartsWith('_'))
                continue;

            particlesActive[id] = [];
            // Half of NbMax, rounded down but at least 1, is made ahead: 5 gives 2 copies and 1
            // gives 1. NewCopy puts them under instance, which must be set by now.
            particlesQueues[id] = new(Enumerable.Range(0, Math.Max(1, template.NbMax / 2)).Select(_ => NewCopy(template)));
        }
    }

    /// <returns>Null if the id is unknown or too many copies of it are playing.</returns>
    public static ParticleEmitter? Play(string id, Vector2 pos, float delay = 0f, string layer = "") =>
        getAvailableParticle(id)?.Play(pos, delay, layer);

    /// <inheritdoc cref="Play(string, Vector2, float, string)"/>
    public static ParticleEmitter? Play(Particles id, Vector2 pos, float delay = 0f, string layer = "") =>
        Play(id.ToString(), pos, delay, layer);

    /// <summary>
    /// Stays true while all copies are busy.
    /// </summary>
    public static bool Has(string id) => particlesQueues.ContainsKey(id);

    public static bool Has(Particles id) => Has(id.ToString());

    public static void SleepAll()
    {
        foreach (var copy in particlesActive.Values.SelectMany(copies => copies))
            copy.SceneObject.SetActive(false);
        // Returns the copies at once, so they can be played again without waiting for the next
        // frame.
        ReturnFinished();
    }

    /// <summary>
    /// Counts idle copies; those playing are left out.
    /// </summary>
    public static void Log() => EngineLog.Error(string.Concat(particlesQueues.Select(pool => $"{pool.Key} x {pool.Value.Count}\n")));

    protected override void OnFrame() => ReturnFinished();

    private static void ReturnFinished()
    {
        foreach (var (id, copies) in particlesActive)
        {
            // Runs backwards, so that removing an entry does not make the loop skip the next.
            for (var i = copies.Count - 1; i >= 0; i--)
            {
                if (copies[i].SceneObject.ActiveSelf)
                    continue;

                particlesQueues[id].Enqueue(copies[i]);
                copies.RemoveAt(i);
            }
        }
    }

    private static ParticleSelfManager? getAvailableParticle(string id)
    {
        if (!particlesQueues.TryGetValue(id, out var idle))
        {
            EngineLog.Error("ParticleMaster pool doesn't contain key " + id);
            return null;
        }

        var inUse = particlesActive[id];
        if (!idle.TryDequeue(out var copy))
        {
            // The limit holds back growth alone: a pool filled with 6 can have all 6 playing. A
            // copy made here joins the queue when it ends, so the pool stays larger.
            if (inUse.Count >= MobileMaxActivePerType)
                return null;
            copy = NewCopy(Resources.Load<ParticleSelfManager>(ResourcesPath + id)!);
        }

        inUse.Add(copy);
        // Still switched off here: the caller must play it before the next ReturnFinished, which
        // would take it back as finished.
        return copy;
    }

    private static ParticleSelfManager NewCopy(ParticleSelfManager template)
    {
        var copy = template.Copy(instance!.Transform);
        copy.SceneObject.SetActive(false);
        return copy;
    }
}
