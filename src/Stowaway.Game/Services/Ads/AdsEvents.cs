/*
 * Carries the news that an advert of a given type has started or closed.
 */
namespace Tamsel.Ads;

public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
}

public sealed class AdsStartEvent : GameEvent
{
    public AdsType adsType { get; set; }
}

public sealed class AdsCloseEvent : GameEvent
{
    public AdsType adsType { get; set; }
}
