/*
 * Holds the range of scores for each kind of hammer and draws from it at random. Score picks the
 * row by the hammer's number, which is why OnLoaded insists on the order of the rows.
 */
namespace Stowaway.Game;

public sealed class HammerInfor
{
    public required HammerType hammerType { get; set; }
    public required int scoreMin { get; set; }

    /// <summary>Never drawn itself, unless it equals <see cref="scoreMin"/>.</summary>
    public required int scoreMax { get; set; }
    public required Picture icon { get; set; }
}

[ContentFile(File)]
public sealed class HammerData : ContentRecord
{
    public const string File = "tables/hammers.yaml";

    /// <summary>Row k is hammer k.</summary>
    public required List<HammerInfor> hammerInfors { get; set; }

    /// <summary>Draws the score that one blow of a hammer adds.</summary>
    public int Score(HammerType type)
    {
        var row = hammerInfors[(int)type];
        // The upper bound is left out: 10 and 15 give 10 to 14, while 10 and 10 give 10.
        var score = Rng.Range(row.scoreMin, row.scoreMax);
        Log.Info($"Hammer score: {score}");
        return score;
    }

    protected override void OnLoaded()
    {
        Expect(
            hammerInfors.Select(row => row.hammerType).SequenceEqual(Enum.GetValues<HammerType>()),
            "one row for each HammerType, in order"
        );
        // Equal bounds pass and make a fixed score; a minimum above 0 means that each blow adds
        // something.
        ExpectEach(
            nameof(hammerInfors),
            hammerInfors,
            row => row.scoreMin > 0 && row.scoreMax >= row.scoreMin,
            "0 < scoreMin <= scoreMax"
        );
    }
}
