/*
 * Plays one clip at a time and raises its events. CrossFade sets the state and starts the fade;
 * OnFrame then moves the ratio on, shows each part, raises the events that were passed, and last
 * follows the clip's Next. The ratio is the share of the clip that has been played, from 0 to 1.
 */
using System.Reflection;
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Diagnostics;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Timing;

namespace Pipfleet.Engine.Animation;

/// <summary>Poses the parts below it from authored clips, one named state at a time. It starts in the first state listed.</summary>
public sealed class Animator : Component, IValidated
{
    public Dictionary<string, AnimationClip> States = [];
    public float Speed = 1f;

    private AnimatedPart[] parts = [];
    private AnimationClip? clip;
    private float ratio;
    private float fadeDuration;
    private float faded;

    public string State { get; private set; } = "";

    private IEnumerable<string> Paths => States.Values.SelectMany(state => state.Tracks.Keys).Distinct();

    /// <summary>Asking for the state that is playing changes nothing, unless its clip has ended.</summary>
    public void Play(string state) => CrossFade(state, 0f);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string state, float seconds)
    {
        // A looping clip played forwards wraps before 1, so asking for it again is ignored. A clip
        // that has ended may restart, which also lets a state name itself as its Next.
        if (state == State && ratio < 1f)
            return;
        if (!States.TryGetValue(state, out var next))
        {
            Log.Warning($"There is no animation state '{state}'", this);
            return;
        }

        (State, clip, ratio, fadeDuration, faded) = (state, next, 0f, seconds, 0f);
        foreach (var part in parts)
            part.BeginFade();
    }

    public IEnumerable<string> Problems() =>
    [
        .. Paths.Where(path => Find(path) is null).Select(path => $"there is no part '{path}' to animate"),
        .. States.Values.Select(state => state.Next).OfType<string>().Except(States.Keys).Select(next => $"no state '{next}'"),
    ];

    protected override void OnCreated()
    {
        // The parts come first, because Play starts a fade on each of them. The paths are taken to
        // exist, which is what Problems checks.
        parts = [.. Paths.Select(path => new AnimatedPart(path, Find(path)!))];
        // A clip is already set if Play was called earlier, and that choice is kept.
        if (clip is null && States.Count > 0)
            Play(States.Keys.First());
    }

    protected override void OnFrame()
    {
        if (clip is not { } playing)
            return;

        var seconds = Time.Delta;
        var from = ratio;
        // At speed 2, a frame of 0.1 s in a clip of 4 s adds 0.05.
        var to = from + seconds * Speed / playing.Duration;
        ratio = playing.Loop ? to % 1f : MathF.Min(to, 1f);
        // The fade runs in seconds and ignores Speed. With a duration of 0 the weight is 1 at
        // once.
        faded += seconds;
        foreach (var part in parts)
            part.Show(playing.Tracks.GetValueOrDefault(part.Path), ratio, faded < fadeDuration ? faded / fadeDuration : 1f);

        foreach (var (at, call) in playing.Events)
        {
            // A loop going from 0.9 to 1.2 raises an event at 0.95 by the first test and one at
            // 0.1 by the second, as 1.1 < 1.2. A clip holding its last pose starts from 1 and
            // raises nothing.
            if (from < 1f && ((at >= from && at < to) || (playing.Loop && at + 1f < to)))
                Raise(call);
        }

        // If an event has started another state, the ratio is 0 again and Next is not followed.
        if (ratio >= 1f && playing.Next is { } next)
            Play(next);
    }

    private Transform? Find(string path) => path == "." ? Transform : Transform.Find(path);

    private void Raise(string call)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The animator's object and those below it are searched first, then each ancestor's own
        // components, nearest first. Only the first method found is called.
        for (var around = Transform; around is not null; around = around.Parent)
        {
            var components = around == Transform ? this.GetAllInChildren<Component>() : around.SceneObject.Components;
            foreach (var component in components)
            {
                if (component.GetType().GetMethod(call, Any, []) is not { } method)
                    continue;

                method.Invoke(component, null);
                return;
            }
        }

        Log.Warning($"Nothing answers the animation event '{call}'", this);
    }
}
