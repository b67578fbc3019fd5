/*
 * Opens one mono float stream on the default device, which each Feed tops up from the Mixer to the
 * length of the buffer.
 */
using SDL;
using static SDL.SDL3;

namespace Stowaway.Desktop;

/// <summary>Keeps the sound device a few frames ahead. Without a device the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Holds 80 ms of sound, 3840 samples if the rate were 48000. A longer wait between calls to
    /// Feed lets the queue run dry.
    /// </summary>
    private readonly float[] buffer = new float[Synthesiser.SampleRate * 8 / 100];
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = Synthesiser.SampleRate,
        };
        using (new QuietErrors())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }
        // The stream opens paused, so it must be resumed. The log call waits until standard error
        // is back.
        if (stream is null)
            Log.Always(LogLevel.Warning, $"No sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed()
    {
        // SDL counts in bytes: with 3840 samples of room and 11520 bytes queued, 960 samples are
        // wanted.
        var wanted = stream is null ? 0 : buffer.Length - SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (wanted <= 0)
            return;
        Mixer.Mix(buffer.AsSpan(0, Math.Min(wanted, buffer.Length)), waitForClips: false);
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, Math.Min(wanted, buffer.Length) * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
