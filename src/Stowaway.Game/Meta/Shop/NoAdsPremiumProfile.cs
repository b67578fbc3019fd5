namespace Stowaway.Game;

/// <summary>Which removal of adverts the player has bought.</summary>
public sealed class NoAdsPremiumProfile(PlayerProfile player) : IProfile
{
    public SkinType SkinType { get; private set; }
    public HatType HatType { get; private set; }
    public PetType PetType { get; private set; }
    public bool IsPremium { get; private set; }
    public bool IsNoAds { get; private set; }
    public bool GoldX3 => IsPremium;

    /// <summary>What the gold for a won level is multiplied by.</summary>
    public int GoldMultiplier =>
        IsPremium ? Shop.NoAdsPremium.xGold
        : IsNoAds ? Shop.NoAds.xGold
        : 1;

    private static ShopConfigData Shop => GameManager.Instance.ShopConfigData;

    public void SetValueBuyNoAdsPremiumPack()
    {
        var pack = Shop.NoAdsPremium;
        (SkinType, HatType, PetType, IsPremium) = (pack.Skintype, pack.HatType, pack.PetType, true);
        SetValueNoAdsBasicPack();
        if (HatType != HatType.None)
            player.HatProfile.SetUnlock((int)HatType);
        if (SkinType != SkinType.None)
            player.SkinProfile.SetUnlock((int)SkinType);
        if (PetType != PetType.None)
            player.PetProfile.SetUnlock((int)PetType);
    }

    public void SetValueNoAdsBasicPack()
    {
        IsNoAds = true;
        Vessik.ADManager.Instance.CloseUnrewardedAds();
    }

    public void Save()
    {
        Prefs.SetInt(PrefKeyParameter.SkinType, (int)SkinType);
        Prefs.SetInt(PrefKeyParameter.HatType, (int)HatType);
        Prefs.SetFlag(PrefKeyParameter.GoldX3, GoldX3);
        Prefs.SetFlag(PrefKeyParameter.IsNoAds, IsNoAds);
    }

    public void Load()
    {
        SkinType = (SkinType)Prefs.GetInt(PrefKeyParameter.SkinType);
        HatType = (HatType)Prefs.GetInt(PrefKeyParameter.HatType);
        IsPremium = Prefs.GetFlag(PrefKeyParameter.GoldX3);
        IsNoAds = Prefs.GetFlag(PrefKeyParameter.IsNoAds);
    }
}
