/*
 * Renders one note sample by sample: the oscillator's value goes through the low-pass, then the
 * high-pass, and is scaled by the envelope. Pitch, vibrato and cut-offs are worked out once per
 * block of samples to save time, while phase and envelope move with each sample. Phase and filter
 * state belong to one call; only the noise generator is shared between notes.
 */
namespace Stowaway.Engine;

/// <summary>One note of a voice: oscillator, filters and envelope.</summary>
internal static class Tone
{
    private const float Step = 1f / Synthesiser.SampleRate;
    private const int Block = 32;

    public static float[] Render(SoundVoice voice, float pitchFactor, float hold, Random noise)
    {
        var samples = new float[(int)((hold + voice.Release) * Synthesiser.SampleRate)];
        Filter low = default,
            high = default;
        // Phase counts cycles, not radians. The decay is a running product that falls to about
        // 0.37 after Decay seconds.
        var (phase, advance, dying, dyingRate) = (0.0, 0f, 1f, MathF.Exp(-Step / voice.Decay));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Step;
            // The first sample passes here too, so the step and filters are set before use.
            if (i % Block == 0)
            {
                // Stays at 1 through the release, which therefore keeps the last pitch and
                // cut-offs.
                var share = Math.Min(1, time / hold);
                var vibrato = MathF.Pow(2, voice.Vibrato.Y / 12 * MathF.Sin(MathF.Tau * voice.Vibrato.X * time));
                // Cycles per sample: 440 Hz gives about 0.01.
                advance = Glide(voice.Pitch, share) * pitchFactor * vibrato * Step;
                low.Tune(Glide(voice.LowPass, share), voice.Resonance);
                high.Tune(Glide(voice.HighPass, share), voice.Resonance);
            }
            phase += advance;
            if (time > voice.Attack)
                dying *= dyingRate;
            // Attack, decay and release are multiplied, so a release begins from whatever level
            // was reached, even in mid-attack. Its factor exceeds 1 until the hold ends, hence the
            // cap.
            var level =
                Math.Min(1, time / voice.Attack)
                * float.Lerp(voice.Sustain, 1, dying)
                * Math.Min(1, 1 - (time - hold) / voice.Release);
            var bend = voice.Fm.Y == 0 ? 0 : voice.Fm.Y * level * Math.Sin(Math.Tau * phase * voice.Fm.X) / Math.Tau;
            // Only the fraction of the phase is passed on, as the wave shapes expect a range from
            // 0 to 1.
            var value = Oscillate(voice, (float)(phase + bend - Math.Floor(phase + bend)), advance, noise);
            if (voice.LowPass.Length > 0)
                value = low.Run(value).Low;
            if (voice.HighPass.Length > 0)
                value = high.Run(value).High;
            // At a depth of 0.5 the level swings between 1 and 0.5, starting from 1.
            if (voice.Tremolo.Y > 0)
                level *= 1 - voice.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * voice.Tremolo.X * time));
            samples[i] = value * level * voice.Gain;
        }
        return samples;
    }

    private static float Oscillate(SoundVoice voice, float phase, float advance, Random noise)
    {
        switch (voice.Wave)
        {
            case Waveform.Noise:
                return noise.NextSingle() * 2 - 1;
            case Waveform.Triangle:
                return 4 * Math.Abs(phase - 0.5f) - 1;
            case Waveform.Saw:
                return Saw(phase, advance);
            case Waveform.Square:
                // Two saws half a cycle apart cancel their slopes, leaving -1 in the first half
                // and 1 in the second.
                return Saw(phase, advance) - Saw((phase + 0.5f) % 1, advance);
            default:
                var sum = MathF.Sin(MathF.Tau * phase);
                for (var n = 0; n < voice.Overtones.Length; n++)
                    sum += voice.Overtones[n] * MathF.Sin(MathF.Tau * phase * (n + 2));
                return sum;
        }
    }

    /// <summary>A saw whose jump is rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float advance)
    {
        // The distance from the jump in samples, negative just before it. Both sides are bent to
        // meet at 0.
        var fromJump = (phase < 0.5f ? phase : phase - 1) / advance;
        var rounding = Math.Abs(fromJump) < 1 ? MathF.CopySign(MathF.Pow(1 - Math.Abs(fromJump), 2), fromJump) : 0;
        return 2 * phase - 1 + rounding;
    }

    private static float Glide(float[] values, float share)
    {
        // An empty list gives 1, which leaves a note's own pitch unchanged.
        if (values.Length < 2)
            return values.Length == 0 ? 1 : values[0];
        var position = share * (values.Length - 1);
        // The cap keeps index + 1 in range when the share is 1.
        var index = Math.Min((int)position, values.Length - 2);
        // Glides by ratio, so equal times cover equal intervals: halfway from 200 to 800 is 400.
        // Values must be above 0.
        return values[index] * MathF.Pow(values[index + 1] / values[index], position - index);
    }

    /// <summary>A two-pole state-variable filter.</summary>
    private struct Filter
    {
        private float gain,
            damping,
            bandState,
            lowState;

        /// <summary>
        /// The cap, 0.45 of the sample rate, stays clear of 0.5, where the tangent has no bound.
        /// The filter's state is kept, so retuning in mid-note does not restart it.
        /// </summary>
        public void Tune(float hertz, float resonance) =>
            (gain, damping) = (MathF.Tan(MathF.PI * Math.Min(hertz * Step, 0.45f)), 1 / resonance);

        public (float Low, float High) Run(float input)
        {
            // The high output is solved first from the old states; band and low follow from it,
            // and only then may the states change.
            var high = (input - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            return (low, high);
        }
    }
}
