using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>The sound card, which drains a mixer on its own thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int ChunkFrames = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    /// <summary>Opens the default device and makes it the listener's output. Without one the game plays on in silence.</summary>
    public AudioDevice()
    {
        var mixer = new Mixer();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.Rate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle.ToIntPtr(mixerHandle)
            );
        if (stream is null)
        {
            // The listener times every sound by the game's own steps, so nothing else changes.
            Log.Warning($"No sound device, playing in silence: {SDL_GetError()}");
            return;
        }
        Listener.Output = mixer;
        SetRunning(true);
    }

    public void SetRunning(bool running)
    {
        if (stream is null)
            return;
        if (running)
            SDL_ResumeAudioStreamDevice(stream);
        else
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        Listener.Output = null;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkFrames * Channels * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkFrames * Channels];
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Mix(new Span<float>(chunk, ChunkFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
