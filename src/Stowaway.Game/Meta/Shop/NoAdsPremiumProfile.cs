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

    /// <summary>
    /// Hands back what the store holds as bought and this profile lacks, as after a damaged save, the way a restore of
    /// purchases does. The store holds only lasting purchases, so nothing that is used up is granted twice.
    /// </summary>
    public void RestoreOwned(IPurchaseService store)
    {
        if (OwnsPremium(store) && LacksPremium())
            SetValueBuyNoAdsPremiumPack();
        if (store.IsOwned(ProductName.BasicNoAds) && !IsNoAds)
            SetValueNoAdsBasicPack();
    }

    public static bool OwnsPremium(IPurchaseService store) =>
        store.IsOwned(ProductName.PremiumNoAds) || store.IsOwned(ProductName.PremiumNoAdsSale);

    public void Save()
    {
        Prefs.SetInt(PrefKeyParameter.SkinType, (int)SkinType);
        Prefs.SetInt(PrefKeyParameter.HatType, (int)HatType);
        Prefs.SetFlag(PrefKeyParameter.GoldX3, GoldX3);
        Prefs.SetFlag(PrefKeyParameter.IsNoAds, IsNoAds);
    }

    private bool LacksPremium()
    {
        var pack = Shop.NoAdsPremium;
        return !IsPremium
            || pack.HatType != HatType.None && !player.HatProfile.Records[(int)pack.HatType].IsUnlock
            || pack.Skintype != SkinType.None && !player.SkinProfile.Records[(int)pack.Skintype].IsUnlock
            || pack.PetType != PetType.None && !player.PetProfile.Records[(int)pack.PetType].IsUnlock;
    }

    public void Load()
    {
        SkinType = (SkinType)Prefs.GetInt(PrefKeyParameter.SkinType);
        HatType = (HatType)Prefs.GetInt(PrefKeyParameter.HatType);
        IsPremium = Prefs.GetFlag(PrefKeyParameter.GoldX3);
        IsNoAds = Prefs.GetFlag(PrefKeyParameter.IsNoAds);
    }
}
