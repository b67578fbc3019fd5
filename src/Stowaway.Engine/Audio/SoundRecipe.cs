namespace Stowaway.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>A sound as layers of synthesised voices.</summary>
[ContentFile("sounds/*.yaml")]
public sealed class SoundRecipe : ContentRecord
{
    /// <summary>Seconds.</summary>
    public required float Length { get; init; }

    /// <summary>Tails that run past the end wrap round to the start, so that a loop has no seam.</summary>
    public bool Loop { get; init; }

    /// <summary>The level that the loudest sample is brought to.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>Beats a minute, for the voices that have notes.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>How much room is mixed in, from 0 to 1.</summary>
    public float Reverb { get; init; }
    public required SoundVoice[] Voices { get; init; }

    protected internal override void OnLoaded() =>
        Expect(
            Length is > 0 and <= 120 && Tempo > 0 && Peak is > 0 and <= 1,
            "a length up to 120 s, a tempo and a peak up to 1"
        );
}
