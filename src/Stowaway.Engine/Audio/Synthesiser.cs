/*
 * Adds every voice of a recipe into one buffer, lets the room ring over it, and only then scales
 * the result to the recipe's peak, so gains shape the balance and not the final loudness. Tone
 * makes the single notes, which are placed in time here. In a loop, tails are carried round to the
 * start.
 */
namespace Stowaway.Engine;

/// <summary>Turns a recipe into mono samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;
    private static readonly int[] roomDelays = [1291, 1601, 1949, 2357];

    public static float[] Render(SoundRecipe recipe)
    {
        var mix = new float[(int)(recipe.Length * SampleRate)];
        // The fixed seed gives a recipe the same noise at each render.
        var noise = new Random(1);
        foreach (var voice in recipe.Voices)
            RenderVoice(recipe, voice, mix, noise);
        if (recipe.Reverb > 0)
            AddRoom(mix, recipe.Reverb, recipe.Loop);
        // Starting above zero keeps a silent mix from dividing by zero below.
        var peak = 1e-6f;
        foreach (var sample in mix)
            peak = Math.Max(peak, Math.Abs(sample));
        // A sound that does not loop fades to zero over its last 0.02 s, or 882 samples, so that
        // it does not end in a click.
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= recipe.Peak / peak * (recipe.Loop ? 1 : Math.Min(1, (mix.Length - 1 - i) / (0.02f * SampleRate)));
        return mix;
    }

    private static void RenderVoice(SoundRecipe recipe, SoundVoice voice, float[] mix, Random noise)
    {
        var beat = 60 / recipe.Tempo;
        // At tempo 120 a beat is 0.5 s, so 8 beats of notes repeat every 4 s unless Every is set.
        var period =
            voice.Every > 0 ? voice.Every
            : voice.Score.Count > 0 ? voice.TotalBeats * beat
            : voice.Hold;
        // A tune plays the same few notes over and over.
        var tones = new Dictionary<(float Hertz, float Hold), float[]>();
        void Play(float at, float hertz, float hold)
        {
            if (!tones.TryGetValue((hertz, hold), out var tone))
                tones[(hertz, hold)] = tone = Tone.Render(voice, hertz, hold, noise);
            var start = (int)(at * SampleRate);
            for (var i = 0; i < tone.Length && (recipe.Loop || start + i < mix.Length); i++)
                mix[(start + i) % mix.Length] += tone[i];
        }

        for (var round = 0; round < voice.Repeat; round++)
        {
            var (start, shift) = (voice.At + round * period, MathF.Pow(2, voice.Climb * round / 12));
            // Without notes Pitch itself is in hertz, so only the climb is passed on as a factor.
            if (voice.Score.Count == 0)
                Play(start, shift, voice.Hold);
            foreach (var note in voice.Score)
                Play(start + note.Beat * beat, note.Hertz * shift, note.Beats * beat * voice.Gate);
        }
    }

    private static void AddRoom(float[] mix, float amount, bool loop)
    {
        // Each delay reads this untouched copy, so no delay feeds another.
        var dry = (float[])mix.Clone();
        foreach (var delay in roomDelays)
        {
            var line = new float[delay];
            var damped = 0f;
            // A loop first runs through its own ending, so that the room is already ringing at the seam.
            for (
                int i = loop ? -Math.Min(dry.Length, 2 * SampleRate) : 0, slot = 0;
                i < dry.Length;
                i++, slot = (slot + 1) % delay
            )
            {
                var echo = line[slot];
                damped += 0.45f * (echo - damped);
                // A feedback below 1 makes the echoes die away; a negative index reads the loop's
                // ending.
                line[slot] = dry[i < 0 ? i + dry.Length : i] + damped * 0.76f;
                if (i >= 0)
                    mix[i] += echo * amount * 0.25f;
            }
        }
    }
}
