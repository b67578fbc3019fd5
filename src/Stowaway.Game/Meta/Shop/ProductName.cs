namespace Stowaway.Game;

/// <summary>The names in the store's catalogue that the game looks for.</summary>
public static class ProductName
{
    public const string PremiumNoAds = "Premium No Ads";
    public const string PremiumNoAdsSale = "Premium No Ads Sale";
    public const string BasicNoAds = "Basic No Ads";
}
