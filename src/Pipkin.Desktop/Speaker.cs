/*
 * Opens a mono float stream and lets SDL call Feed whenever it needs more samples from the Mixer.
 * FrameLoop.Run creates the speaker after the first frame and passes on the pause state each
 * round.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pipkin.Desktop;

/// <summary>Plays the mixer through the default audio device. Without one the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly SDL_AudioStream* stream;
    /// <summary>
    /// SDL opens the stream paused, so this starts true and the first SetPaused(false) is what
    /// starts the sound.
    /// </summary>
    bool paused = true;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        // The subsystem can start although no device opens.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        else
            Mixer.HasDevice = true;
    }

    public void SetPaused(bool pause)
    {
        if (stream is not null && pause != paused)
            _ = pause ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        paused = pause;
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        // Closes the device along with the stream, so Feed is no longer called by the time
        // HasDevice turns false.
        SDL_DestroyAudioStream(stream);
        Mixer.HasDevice = false;
    }

    // Called on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 256;

        var samples = stackalloc float[Chunk];
        // Gives whole chunks, so SDL may get more than it asked for: 1500 bytes take two rounds
        // and 2048 bytes, and the stream keeps the surplus queued.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            Mixer.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
