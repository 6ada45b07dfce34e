using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pipfleet.Engine.Audio;
using Pipfleet.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Pipfleet.Desktop;

/// <summary>
/// Feeds the mix to the sound card from SDL's audio thread, so that a slow frame leaves no gap. With no card the mixer
/// stays closed and the game runs silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private static MixOutput? mix;

    private SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            Log.Info($"No sound card, so no sound: {SDL_GetError()}");
            return;
        }

        mix = Mixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted; left > 0; left -= BlockSamples * sizeof(float))
        {
            mix!.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
