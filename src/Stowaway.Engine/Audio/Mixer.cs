namespace Stowaway.Engine;

/// <summary>Mixes every playing voice into one mono signal.</summary>
public static class Mixer
{
    /// <summary>Sums above this level are squeezed so that they never reach <see cref="Ceiling"/>.</summary>
    private const float Knee = 0.4f;
    private const float Ceiling = 0.56f;
    private static readonly List<Voice> voices = [];

    static Mixer() =>
        Statics.OnReset(() =>
        {
            voices.Clear();
            (Paused, Started) = (false, null);
        });

    /// <summary>Tells of every clip that starts.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>The global audio pause.</summary>
    public static bool Paused { get; set; }
    internal static bool IsSilenced => Paused || App.IsPaused;

    /// <param name="waitForClips">Synthesise missing clips on the spot instead of leaving them out for now.</param>
    public static void Mix(Span<float> buffer, bool waitForClips = true)
    {
        buffer.Clear();
        foreach (var voice in voices)
            voice.MixInto(buffer, waitForClips);
        foreach (ref var sample in buffer)
        {
            if (Math.Abs(sample) - Knee is var excess and > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal static Voice Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal static void StopAll(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal static void Advance(float seconds)
    {
        foreach (var voice in voices)
            voice.Advance(seconds);
        voices.RemoveAll(static voice => voice.CanBeDropped);
    }
}
