namespace Stowaway.Game;

/// <summary>How many of today's free-gold videos have been watched.</summary>
public sealed class ShopProfile(PlayerProfile player) : IProfile
{
    public const int Maximum = 5;
    public const int GoldReward = 800;

    public int DailyCount { get; private set; }

    public bool CheckDailyCountEnoughInDay() => DailyCount >= Maximum;

    public int GetDailyRemaining2() => Math.Clamp(Maximum - DailyCount, 0, Maximum);

    public string GetDailyRemaining() => $"Daily:{GetDailyRemaining2()}";

    public int GetGoldReward() => GoldReward;

    public void AddDailyCount() => DailyCount++;

    public void ResetDailyCount() => DailyCount = 0;

    /// <summary>
    /// Gives the videos back once the date they wait for has come. Asked wherever the count is shown or spent, the home
    /// screen's shop button among them, which hides while the count is used up and could not otherwise come back.
    /// </summary>
    public void RenewEachDay()
    {
        if (player.CheckNextDay1())
            ResetDailyCount();
    }

    public void Save() => Prefs.SetInt(PrefKeyParameter.SHOP_DAILY_WATCH_COUNT, DailyCount);

    public void Load() => DailyCount = Math.Clamp(Prefs.GetInt(PrefKeyParameter.SHOP_DAILY_WATCH_COUNT), 0, Maximum);
}
