using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>The sound card, which drains a mixer on its own thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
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

    /// <summary>
    /// Where no sound card can be opened, makes every device opened after this SDL's stand-in, which takes the mixer's
    /// output at a card's pace and throws it away: so that a measure of the game decodes and mixes its sound as a
    /// player's does. Gives the driver that devices will open with, or null where none will.
    /// </summary>
    public static (string Driver, bool StandIn)? OpenWithStandIn()
    {
        if (Driver() is { } card)
            return (card, false);
        return SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy") && Driver() is { } standIn ? (standIn, true) : null;
    }

    /// <summary>The driver with which the default device opens, or null if it does not.</summary>
    static string? Driver()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        string? driver = device == 0 ? null : SDL_GetCurrentAudioDriver();
        if (device != 0)
            SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return driver;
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
