namespace Pipfleet.Game;

/// <summary>Repeats a sound at random intervals, or each time the object's particles loop.</summary>
public sealed class SoundPlayer : Component
{
    private static int instances;

    public string sound = "";
    public bool sound3D = true;
    public bool playAtRandomInterval;
    public bool playOnParticleLoop;
    public Couple interval;

    private readonly string tweenId = "SoundPlayerInterval" + instances++;
    private ParticleEmitter? particle;
    private float prevParticleTime;

    public void SetActive(bool value)
    {
        if (value)
            StartPlay();
        else
            Stop();
    }

    /// <summary>Starts the schedule afresh; one that was running is dropped, so that a player woken again does not play twice.</summary>
    public void StartPlay()
    {
        Tweens.Kill(tweenId);
        Tweens.After(interval.Rand, PlaySound).WithId(tweenId);
    }

    public void Stop()
    {
        Tweens.Kill(tweenId);
        Sounds.Stop(sound);
    }

    /// <summary>An inactive object skips the sound but keeps its schedule.</summary>
    public void PlaySound()
    {
        if (playAtRandomInterval)
            StartPlay();
        if (!SceneObject.ActiveInHierarchy)
            return;

        if (sound3D)
            Sounds.Play3D(sound, Transform);
        else
            Sounds.Play(sound);
    }

    protected override void OnCreated()
    {
        particle = playOnParticleLoop ? SceneObject.Get<ParticleEmitter>() : null;
        Enabled = particle is not null;
        if (playAtRandomInterval)
            StartPlay();
    }

    protected override void OnFrame()
    {
        if (particle is null)
            return;

        if (particle.PlayTime < prevParticleTime)
            PlaySound();
        prevParticleTime = particle.PlayTime;
    }

    protected override void OnRemoved() => Tweens.Kill(tweenId);
}
