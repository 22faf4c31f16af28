/*
 * Lets SDL pull the sound: the constructor opens a stream with Feed as its callback, and Feed
 * answers each request from the mixer. The mixer passes through native code as a GCHandle, which
 * lives from construction to Dispose. Without a device the stream stays null and Feed is never
 * called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelvorin.Desktop;

/// <summary>Plays a mixer on the default audio device. Without one it stays silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 512 * AudioClip.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public Speaker(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // SDL opens the stream paused.
        if (IsAudible)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsAudible => stream != null;

    public void Dispose()
    {
        // The stream goes first, since Feed reaches the mixer through the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put: a request for one and a half gets two.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
