namespace Stowaway.Engine;

/// <summary>
/// One playing of a clip. The game's view of it follows the frames, and what is heard follows the sound device, so
/// that the game behaves the same with and without one.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float scale, bool isOneShot)
{
    private const float Smoothing = 0.004f;
    private float played;
    private int cursor;
    private float level = source.Volume * scale;
    private bool stopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver => stopped || (!Loops && played >= clip.Length);

    /// <summary>The device runs a little behind the frames, and a stopped voice needs a moment to fade.</summary>
    public bool CanBeDropped => (stopped || !Loops) && played > clip.Length + 0.25f;
    private bool Loops => !isOneShot && source.Loop;
    private bool IsHeld => Mixer.IsSilenced || (source.IsPaused && !isOneShot);

    public void Stop() => (stopped, played) = (true, Math.Max(clip.Length, stopped ? played : 0));

    public void Advance(float seconds)
    {
        if (!IsHeld || stopped)
            played = Loops && !stopped ? (played + seconds) % clip.Length : played + seconds;
    }

    public void MixInto(Span<float> buffer, bool waitForClip)
    {
        var target = stopped || IsHeld ? 0 : source.Volume * scale;
        if ((!waitForClip && !clip.IsSynthesised) || ((stopped || IsHeld) && level < 1e-4f))
            return;
        var samples = clip.Samples;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (cursor >= samples.Length && Loops)
                cursor = 0;
            if (cursor >= samples.Length)
                return;
            level += (target - level) * Smoothing;
            buffer[i] += samples[cursor++] * level / short.MaxValue;
        }
    }
}
