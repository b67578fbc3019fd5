namespace Stowaway.Game;

/// <summary>
/// A prize that must be something the player does not own. It is drawn before it is seen or paid, and its costume may
/// be won in between: bought, found in the chest room, given by a pack. So it is drawn again, when it is shown and when
/// it is paid, if it has been won meanwhile. Its draw falls back on what can be paid again, such as hammers. Once it has
/// been paid it stays what it was, and its owner decides what follows.
/// </summary>
/// <param name="draw">Draws a prize that the player does not own.</param>
public sealed class UnownedPrize(Func<RewardInfo> draw)
{
    /// <summary>What it is as last drawn or set. A table's own prize is set, and checked like a drawn one.</summary>
    public RewardInfo Current
    {
        get;
        set => (field, IsPaid) = (value, false);
    } = new();

    public bool IsPaid { get; private set; }

    /// <summary>Whether a prize is a costume that the player owns, so that paying it would give nothing new.</summary>
    public static bool IsWon(RewardInfo prize) => IsWon(prize.GetCostume());

    public static bool IsWon(DecorInfo? costume) => costume is not null && Costumes.RecordOf(costume).IsUnlock;

    /// <summary>Draws afresh, for a new offer.</summary>
    public RewardInfo Draw() => Current = draw();

    /// <summary>Draws again if the prize has been won since, unless it was paid. It allocates nothing otherwise.</summary>
    /// <returns>Whether it was drawn again, and is to be shown anew.</returns>
    public bool Renew()
    {
        if (IsPaid || !IsWon(Current))
            return false;
        Current = draw();
        return true;
    }

    /// <summary>The prize to hand over, drawn again first if need be. It is not drawn again after.</summary>
    public RewardInfo Pay()
    {
        Renew();
        IsPaid = true;
        return Current;
    }
}
