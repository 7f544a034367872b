/*
 * Plays the mixer's sound through SDL, which asks for samples instead of having them pushed. The
 * constructor opens a stream with Feed as its callback, and a GCHandle carries the mixer through
 * native code to it. Mixer.Render therefore runs on SDL's audio thread, beside whatever the game
 * does to the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kivet.Engine;
using SDL;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>The default audio output, which pulls samples from the mixer on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024 * WaveFormat.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, since Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixer;

    /// <summary>On a machine with no audio output this logs the fact and plays nothing.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = WaveFormat.Channels, freq = WaveFormat.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        // A new device stream starts paused, so Feed gets no playback requests until this resume.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Warning($"No audio device, so the game runs silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // Destroyed first, so that no Feed call can still look up the freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Counts samples, not bytes: a request for 2500 frames is rendered as 1024, 1024 and 452.
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
