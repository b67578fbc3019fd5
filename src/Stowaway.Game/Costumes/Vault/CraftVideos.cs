using System.Globalization;

namespace Stowaway.Game;

/// <summary>The day's allowance of crafts by video.</summary>
public sealed class CraftVideos
{
    private const int PerDay = 5;
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public int dailyads { get; private set; }

    /// <summary>
    /// Refills on another day than the stored one. A text that does not parse counts as another day. The vault asks
    /// whenever it shows its craft buttons and before a video is counted, so that a game left open past midnight refills.
    /// </summary>
    public void AdsDaily()
    {
        dailyads = Math.Clamp(Prefs.GetInt(PrefKeyParameter.CountAdsCraft), 0, PerDay);
        var stored = Prefs.GetString(PrefKeyParameter.Day_Ads_Equip);
        if (
            !DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)
            || last.Date != UnbiasedTime.Instance.Now.Date
        )
            SetAdsDaily();
    }

    /// <param name="paidOn">The day on which the video began, whose allowance it is taken from.</param>
    public void Spend(int paidOn)
    {
        AdsDaily();
        if (!CountedDay.HasEnded(paidOn))
            Prefs.SetInt(PrefKeyParameter.CountAdsCraft, --dailyads);
    }

    private void SetAdsDaily()
    {
        Prefs.SetInt(PrefKeyParameter.CountAdsCraft, dailyads = PerDay);
        Prefs.SetString(
            PrefKeyParameter.Day_Ads_Equip,
            UnbiasedTime.Instance.Now.ToString(DateFormat, CultureInfo.InvariantCulture)
        );
    }
}
