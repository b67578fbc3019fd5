using System.Globalization;

namespace Stowaway.Engine;

/// <summary>One layer of a sound: a single gliding tone, or an instrument that plays a list of notes.</summary>
public sealed class SoundVoice : ContentRecord
{
    public Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>When the voice starts, in seconds; with <see cref="Repeat"/> it starts again <see cref="Every"/> seconds.</summary>
    public float At { get; init; }
    public int Repeat { get; init; } = 1;

    /// <summary>Left out, a repeat follows straight after the notes or the tone.</summary>
    public float Every { get; init; }

    /// <summary>How long a single tone is held, in seconds.</summary>
    public float Hold { get; init; } = 0.1f;

    /// <summary>Hertz, gliding evenly through the list while the tone is held. With notes: factors on each note's pitch.</summary>
    public float[] Pitch { get; init; } = [];

    /// <summary>Words such as <c>C4 Eb4:2 - C4+E4+G4:0.5 |</c>: a note or chord and its beats; "-" rests; bars are ignored.</summary>
    public string Notes { get; init; } = "";

    /// <summary>Beats of a note that gives none, and the share of its time that a note is held.</summary>
    public float Beats { get; init; } = 1;
    public float Gate { get; init; } = 0.9f;

    /// <summary>Semitones added with every repeat.</summary>
    public float Climb { get; init; }

    /// <summary>The envelope: it rises, dies away towards the sustain level, and is released.</summary>
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.15f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.04f;

    /// <summary>Levels of the harmonics above the first, for a sine.</summary>
    public float[] Overtones { get; init; } = [];

    /// <summary>[ratio, depth] of a modulator that fades with the envelope: bells, mallets, metal.</summary>
    public Vector2 Fm { get; init; }

    /// <summary>[hertz, semitones].</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>[hertz, depth from 0 to 1].</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>Cut-offs in hertz, gliding like the pitch.</summary>
    public float[] LowPass { get; init; } = [];
    public float[] HighPass { get; init; } = [];
    public float Resonance { get; init; } = 0.7f;

    internal List<(float Beat, float Beats, float Hertz)> Score { get; } = [];
    internal float TotalBeats { get; private set; }

    protected internal override void OnLoaded()
    {
        Expect(Pitch.Concat(LowPass).Concat(HighPass).All(f => f > 0), "pitches and cut-offs above 0");
        Expect(
            Decay > 0 && Release > 0 && Attack > 0 && Resonance > 0,
            "an attack, decay, release and resonance above 0"
        );
        Expect(Wave == Waveform.Noise || Pitch.Length > 0 || Notes != "", "a pitch or notes");
        foreach (var word in Notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':');
            var beats = Beats;
            Expect(
                halves.Length == 1 || float.TryParse(halves[1], CultureInfo.InvariantCulture, out beats),
                $"beats after the colon of '{word}'"
            );
            if (halves[0] != "-")
                Score.AddRange(halves[0].Split('+').Select(note => (TotalBeats, beats, HertzOf(note))));
            TotalBeats += beats;
        }
    }

    private float HertzOf(string note)
    {
        Expect(
            note is [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'],
            $"a note such as F#4, not '{note}'"
        );
        var semitone =
            "C D EF G A B".IndexOf(note[0])
            + (
                note[1] == '#' ? 1
                : note[1] == 'b' ? -1
                : 0
            );
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }
}
