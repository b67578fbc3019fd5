/*
 * Holds the table of daily prizes and turns it into what a player is offered now. OnLoaded rejects
 * a table whose rows could not pay, so ChoosePrizes can index the days freely. ChoosePrizes copies
 * the rows through AsListed and lets Substitute swap costumes in the copies, which leaves the
 * loaded table unchanged from one call to the next.
 */
namespace Stowaway.Game;

/// <summary>The prize of one day.</summary>
public sealed class DailyRewardInfo
{
    public required RewardItemType RewardItemType { get; set; }
    public HatType HatType { get; set; } = HatType.None;
    public SkinType SkinType { get; set; } = SkinType.None;
    public PetType PetType { get; set; } = PetType.None;
    public int Gold { get; set; }

    /// <summary>On a costume day, what is paid when no costume is left to give.</summary>
    public int HammerNumber { get; set; }
}

[ContentFile(File)]
public sealed class DailyRewardData : ContentRecord
{
    public const string File = "tables/daily-rewards.yaml";
    public const int DayCount = 5;

    /// <summary>The day that gives the costume of its row, or another when the player owns that.</summary>
    public const int CostumeDay = 2;

    /// <summary>The day whose costume is chosen for the player.</summary>
    public const int LastDay = DayCount - 1;

    public required List<DailyRewardInfo> DailyRewardInfos { get; set; }

    /// <summary>What each day offers the player as things stand.</summary>
    public RewardInfo[] ChoosePrizes()
    {
        RewardInfo[] prizes = [.. Enumerable.Range(0, DayCount).Select(AsListed)];
        // The listed costume stays unless it is already unlocked; only then is another chosen,
        // with no kind skipped.
        if (prizes[CostumeDay].GetCostume() is { } costume && Costumes.RecordOf(costume).IsUnlock)
            Substitute(prizes[CostumeDay], skipped: RewardItemType.None);
        // The last day is chosen after the costume day because it skips that day's final kind. If
        // day 3 offers a hat, day 5 is chosen with hats left out.
        Substitute(prizes[LastDay], skipped: prizes[CostumeDay].rewardType);
        return prizes;
    }

    protected override void OnLoaded()
    {
        Expect(DailyRewardInfos.Count == DayCount, $"{DayCount} days");
        foreach (var (day, row) in DailyRewardInfos.Index())
        {
            // The last day is tested first and by its hammers alone, since ChoosePrizes replaces
            // its listed kind. A costume is accepted only on the costume day, so the other days
            // must list gold or hammers.
            var isSound = row.RewardItemType switch
            {
                _ when day == LastDay => row.HammerNumber > 0,
                RewardItemType.Gold => row.Gold > 0,
                RewardItemType.Hammer => row.HammerNumber > 0,
                _ => day == CostumeDay && row.HammerNumber > 0 && NamesItsCostume(row),
            };
            Expect(
                isSound,
                $"day {day + 1} to pay gold or hammers, or on day 3 a costume with hammers to fall back on"
            );
        }
    }

    private static bool NamesItsCostume(DailyRewardInfo row) =>
        row
            is { RewardItemType: RewardItemType.Hat, HatType: not HatType.None }
                or { RewardItemType: RewardItemType.Skin, SkinType: not SkinType.None }
                or { RewardItemType: RewardItemType.Pet, PetType: not PetType.None };

    /// <summary>
    /// Only the kind and the costume fields are overwritten. The hammer kind and count from
    /// AsListed remain, so a choice that ends in hammers still has an amount to pay.
    /// </summary>
    private static void Substitute(RewardInfo prize, RewardItemType skipped)
    {
        var choice = new RewardTypeInfo();
        choice.GetReward(skipped == RewardItemType.Hat, skipped == RewardItemType.Skin, skipped == RewardItemType.Pet);
        prize.rewardType = choice.rewardItemType;
        (prize.hatType, prize.skinType, prize.petType) = (choice.hatType, choice.skinType, choice.petType);
    }

    /// <summary>
    /// The costume day carries normal hammers, and the other days, the last one included, carry
    /// gold ones.
    /// </summary>
    private RewardInfo AsListed(int day)
    {
        var row = DailyRewardInfos[day];
        return new()
        {
            rewardType = row.RewardItemType,
            hatType = row.HatType,
            skinType = row.SkinType,
            petType = row.PetType,
            gold = row.Gold,
            hammerType = day == CostumeDay ? HammerType.HammerNormal : HammerType.HammerGold,
            hammerCount = row.HammerNumber,
        };
    }
}
