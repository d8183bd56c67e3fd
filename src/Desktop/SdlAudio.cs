/*
 * Plays a Mixer through an SDL stream that calls Feed whenever it needs more sound. The
 * constructor gives SDL the mixer as a GCHandle turned into a pointer, and Feed turns it back to
 * reach the same object from unmanaged code. The handle must therefore outlive the stream, which
 * sets the order in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>Feeds the mixer to the system's default sound output, from SDL's audio thread.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    private const int ChunkSamples = 2048;

    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    public SdlAudio()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        handle = new GCHandle<Mixer>(new Mixer());
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        // A device stream opens paused, so Device is set only once resuming has worked too;
        // failing at either step leaves it null.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
        {
            Device = handle.Target;
        }
    }

    /// <summary>Null on a machine without a sound output, where the game plays on in silence.</summary>
    public IAudioDevice? Device { get; }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            handle.Target.Close();
        }

        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Bytes become floats, sent in pieces that fit the stack buffer: 20000 bytes are 5000
        // samples, sent as 2048, 2048 and 904.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
