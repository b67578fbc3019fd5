namespace Stowaway.Game;

/// <summary>What the premium pack would give the player now: no ads and more gold, and those of its costumes they lack.</summary>
public static class PremiumPackWords
{
    public static string Contents(NoAdsPremium pack)
    {
        string[] costumes =
        [
            .. pack
                .Costumes.Where(costume => !Costumes.RecordOf(costume).IsUnlock)
                .Select(costume => Texts.Format("HOST_STORE_GIFT", Texts.Get(costume.NameKey))),
        ];
        return costumes switch
        {
            [] => Texts.Format("HOST_STORE_NO_ADS_PREMIUM", pack.xGold),
            [var costume] => Texts.Format("HOST_STORE_NO_ADS_PREMIUM_AND", pack.xGold, costume),
            [.. var others, var last] => Texts.Format(
                "HOST_STORE_NO_ADS_PREMIUM_LIST",
                pack.xGold,
                string.Join(Texts.Get("HOST_STORE_GIFT_SEPARATOR"), others),
                last
            ),
        };
    }
}
