using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.Tweening;

/// <summary>A reusable tween that content places on an object. It is built when the object is created.</summary>
public abstract class AuthoredTween : Component
{
    public float Duration = 1f;
    public Ease Ease = Ease.Linear;
    public bool AutoPlay;

    private Tween? tween;

    public event Action? Completed;

    public bool IsPlaying => tween is { IsPlaying: true };

    /// <summary>Seconds played.</summary>
    public float Elapsed => tween?.Elapsed ?? 0f;

    /// <summary>The tween is its own target: kills aimed at the object's transform leave it alone.</summary>
    private Tween Built => tween ??= Build().Eased(Ease).Reusable().Paused().WithTarget(this).OnComplete(() => Completed?.Invoke());

    public void Play() => Built.Play();

    public void Pause() => Built.Pause();

    public void Rewind() => tween?.Rewind();

    public virtual void Restart() => Built.Restart();

    protected override void OnCreated()
    {
        if (AutoPlay)
            Play();
    }

    private protected abstract Tween Build();
}
