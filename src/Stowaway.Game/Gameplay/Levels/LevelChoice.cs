namespace Stowaway.Game;

/// <summary>One moment of a level: the bubbles on offer, and what follows the right one.</summary>
public sealed class LevelChoice : ContentRecord
{
    private const int MostBubbles = 4;

    public required LevelOption Right { get; init; }
    public LevelOption[] Wrong { get; init; } = [];

    /// <summary>The rounds that crew members walk while the player thinks.</summary>
    public Dictionary<string, Vector2[]> Patrols { get; init; } = [];

    /// <summary>Between the tap on the right bubble and its act.</summary>
    public LevelAct[] Before { get; init; } = [];
    public LevelAct[] Then { get; init; } = [];

    /// <summary>The right one first.</summary>
    public IEnumerable<LevelOption> Options => Wrong.Prepend(Right);

    protected override void OnLoaded()
    {
        Expect(Wrong.Length < MostBubbles, $"at most {MostBubbles} bubbles");
        Expect(
            Options.DistinctBy(option => option.Target).Count() == Wrong.Length + 1,
            "each bubble on something else"
        );
        Expect(Right.SeenBy is null, "no seenBy on the right option");
        Expect(Wrong.All(option => option.SeenBy is not null), "a seenBy on every wrong option");
    }
}

/// <summary>A bubble. Exactly one of its five acts is given, with the name of what it is done to.</summary>
public sealed class LevelOption : ContentRecord
{
    public string? Kill { get; init; }
    public string? Break { get; init; }
    public string? Fix { get; init; }
    public string? Door { get; init; }
    public string? Vent { get; init; }

    /// <summary>The vent to come out of. Without one the imposter stays hidden.</summary>
    public string? To { get; init; }
    public string? SeenBy { get; init; }

    public EmojiType Symbol { get; private set; }
    public string Target { get; private set; } = "";

    public override string ToString() => $"{Symbol.ToString().ToLowerInvariant()} {Target}";

    protected override void OnLoaded()
    {
        (EmojiType Symbol, string? Target)[] acts =
        [
            (EmojiType.Kill, Kill),
            (EmojiType.Break, Break),
            (EmojiType.Fix, Fix),
            (EmojiType.Door, Door),
            (EmojiType.Vent, Vent),
        ];
        Expect(acts.Count(act => act.Target is not null) == 1, "one of kill, break, fix, door and vent");
        Expect(To is null || Vent is not null, "'to' only with 'vent'");
        var given = acts.Single(act => act.Target is not null);
        (Symbol, Target) = (given.Symbol, given.Target!);
    }
}

/// <summary>What one character does in a level's script. Whatever is given happens in the order of the members.</summary>
public sealed class LevelAct : ContentRecord
{
    public string Who { get; init; } = NormalLevel.ImposterName;

    /// <summary>Plays at the same time as the act before.</summary>
    public bool Meanwhile { get; init; }
    public CrewEmotionType? Emote { get; init; }
    public Vector2? Go { get; init; }

    /// <summary>Walks up to somebody or something, and faces it.</summary>
    public string? Visit { get; init; }
    public string? Break { get; init; }
    public string? Fix { get; init; }
    public string? Door { get; init; }
    public string? Face { get; init; }
    public float Wait { get; init; }
}
