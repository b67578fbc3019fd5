namespace Stowaway.Game;

/// <summary>
/// What the machine owes the player. It is saved together with what was paid for it, so that however the game ends,
/// a spin pays out exactly once.
/// </summary>
public sealed class SlotMachineWinnings(PlayerProfile player)
{
    public const int Reels = 3;
    private const string HasClaimedKey = "SETMONRY";
    internal const string SpinKey = "s_m_owed_spin";
    internal const string PrizeKey = "s_m_owed_prize";

    private readonly List<int> spin = [];
    private readonly List<int> prize = [];

    /// <summary>Until the first prize has been claimed, every reel stops on gold.</summary>
    public static bool HasClaimed => Prefs.GetInt(HasClaimedKey) != 0;

    private SlotMachineProfile Profile => player.SlotMachineProfile;

    /// <summary>Notes where the reels are going to stop.</summary>
    public void BeginSpin(IEnumerable<RewardItemType> symbols)
    {
        spin.Clear();
        spin.AddRange(symbols.Select(symbol => (int)symbol));
    }

    /// <summary>Counts the spin's symbols as points, unless they are three of a kind: that kind is returned.</summary>
    public RewardItemType? EndSpin(IReadOnlyList<RewardItemType> symbols)
    {
        spin.Clear();
        if (symbols.All(symbol => symbol == symbols[0]))
            return symbols[0];
        foreach (var symbol in symbols)
            Profile.AddRewardItemValue(symbol, 1);
        return null;
    }

    /// <summary>Draws a prize, which is owed until it is claimed.</summary>
    public SlotMachinePrize Win(RewardItemType kind)
    {
        Claim();
        var won = SlotMachinePrize.Draw(kind);
        if (won.Kind != kind)
            Profile.ResetRewardItemValue(kind);
        prize.AddRange((int)won.Kind, won.CostumeId);
        return won;
    }

    /// <summary>Hands over the prize that is owed, if any. Gold is added without its event.</summary>
    public SlotMachinePrize? Claim()
    {
        if (prize is not [var kind, var costumeId])
            return null;
        prize.Clear();
        Prefs.SetInt(HasClaimedKey, 1);
        var won = new SlotMachinePrize((RewardItemType)kind, costumeId);
        // A costume won meanwhile would pay nothing new: another is drawn, or hammers when none is left.
        if (UnownedPrize.IsWon(won.Costume))
            won = SlotMachinePrize.Draw(won.Kind);
        if (won.Costume is { } costume)
        {
            Costumes.ProfileOf(costume.Kind).SetUnlock(costume.Id);
        }
        else if (won.Kind == RewardItemType.Gold)
        {
            player.AddGoldNoEvent(won.Amount);
        }
        else
        {
            player.HammerProfile.UpgradeCount(HammerType.HammerGold, won.Amount);
            Profile.ResetRewardItemValue(RewardItemType.Hammer);
        }
        return won;
    }

    /// <summary>Pays whatever is owed without any show: as the game closes, or at the start after a crash.</summary>
    public void Settle()
    {
        if (spin.Count > 0 && EndSpin([.. spin.Select(symbol => (RewardItemType)symbol)]) is { } kind)
            Win(kind);
        Claim();
    }

    public void Save()
    {
        PrefsExtension.SetListInt(SpinKey, spin);
        PrefsExtension.SetListInt(PrizeKey, prize);
    }

    public void Load()
    {
        spin.Clear();
        prize.Clear();
        if (PrefsExtension.GetListInt(SpinKey) is { Count: Reels } symbols && symbols.TrueForAll(IsSymbol))
            spin.AddRange(symbols);
        if (PrefsExtension.GetListInt(PrizeKey) is [var kind, _] owed && IsSymbol(kind))
            prize.AddRange(owed);
    }

    private static bool IsSymbol(int kind) => SlotMachineData.Symbols.Any(symbol => (int)symbol == kind);
}
