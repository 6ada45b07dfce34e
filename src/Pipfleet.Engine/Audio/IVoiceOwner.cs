namespace Pipfleet.Engine.Audio;

/// <summary>Whoever started a voice, and goes on deciding how loud and how fast it is.</summary>
internal interface IVoiceOwner
{
    float Gain { get; }

    float Pitch => 1f;

    /// <summary>Music is not held by the mixer's pause.</summary>
    bool IsMusic => false;
}
