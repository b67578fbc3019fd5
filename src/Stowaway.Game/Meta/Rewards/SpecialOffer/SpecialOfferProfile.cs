/*
 * Keeps the player's progress through the special offer and stores it in preferences: videos
 * watched, offer paid, weapon taken. SpecialOfferPanel drives the steps; reaching the video total
 * does not set HasBuy by itself, as the panel tests CheckEnoughtVideo and then calls SetHasBuy.
 * Save and Load have to agree on the three keys.
 */
namespace Stowaway.Game;

public sealed class SpecialOfferProfile(PlayerProfile baseProfile) : General, IProfile
{
    public int WatchVideoCount { get; private set; }

    /// <summary>The offer is paid for, and a weapon may be chosen.</summary>
    public bool HasBuy { get; private set; }

    /// <summary>A weapon was taken: the offer is over.</summary>
    public bool IsChoosed { get; set; }

    public bool CheckShow() =>
        GameManager.Instance.gameConfig is var config
        && CheckShow(baseProfile.GameLevel, config.specialOfferLevelShow, config.isSpecialOfferView);

    public void SetHasBuy() => HasBuy = true;

    public void AddVideoCount() => WatchVideoCount++;

    public bool CheckEnoughtVideo(int videoMaximum) => WatchVideoCount >= videoMaximum;

    public void Save()
    {
        Prefs.SetInt(PrefKeyParameter.SPECIAL_OFFER_VIDEO_COUNT, WatchVideoCount);
        Prefs.SetFlag(PrefKeyParameter.SPECIAL_OFFER_HAS_BUY, HasBuy);
        Prefs.SetFlag(PrefKeyParameter.SPECIAL_OFFER_CHOOSED, IsChoosed);
    }

    public void Load()
    {
        // Holds a stored count between 0 and the number needed: with 3 needed, a stored 7 loads as
        // 3. The game config must be in place before this runs.
        WatchVideoCount = Math.Clamp(
            Prefs.GetInt(PrefKeyParameter.SPECIAL_OFFER_VIDEO_COUNT),
            0,
            GameManager.Instance.gameConfig.specialOfferVideo
        );
        HasBuy = Prefs.GetFlag(PrefKeyParameter.SPECIAL_OFFER_HAS_BUY);
        IsChoosed = Prefs.GetFlag(PrefKeyParameter.SPECIAL_OFFER_CHOOSED);
    }
}
