/*
 * Keeps the switches and waiting times for adverts, and tells the rest of the game when an advert
 * starts or closes. SetAdsConfig and the setters fill in the values, and callers read them back
 * through the properties. Nothing here compares times or holds an advert back, so that decision
 * belongs to the caller. The Show methods only run the caller's callback, while the four hooks
 * raise the events, and closing an interstitial also sets the next wait.
 */
namespace Tamsel.Ads;

/// <summary>
/// The studio's own advert layer. No network stands behind it, so every request completes at once. Attaching one means
/// calling the four hooks around each advert and honouring the timing kept here.
/// </summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    /// <summary>
    /// One instance of each event is reused for every raise, so a listener should read adsType
    /// while it is being called. A kept reference shows the type of a later advert.
    /// </summary>
    private readonly AdsStartEvent adsStartEvent = new();
    private readonly AdsCloseEvent adsCloseEvent = new();

    public bool shouldShowBanner { get; private set; } = true;
    public bool shouldShowInter { get; private set; } = true;
    public bool isFakeAds { get; private set; }
    public bool isUserClassified { get; private set; } = true;
    public bool isResetInterAfterReward { get; private set; } = true;
    public bool isShowInterWhenNoReward { get; private set; } = true;
    public bool isResetInterAfterFinished { get; private set; }
    public float interAdsIntervalFreeUserTime { get; private set; } = 30;
    public float interAdsIntervalTime { get; private set; } = 45;
    public float interAfterRewardTime { get; private set; } = 45;
    public DateTime lastTimeShowInter { get; private set; }
    /// <summary>
    /// A length of time in seconds, not a moment. It is meant to be read together with
    /// lastTimeShowInter.
    /// </summary>
    public float nextInterTime { get; private set; }

    /// <summary>
    /// Several neighbouring parameters share a type, so a swapped pair still compiles; name the
    /// arguments at the call. The running wait is left alone: if nextInterTime is 45 and
    /// interAdsIntervalTime becomes 60, it stays 45 until OnStart, OnInterClosed or
    /// SetNextInterTime copies the new value.
    /// </summary>
    public void SetAdsConfig(
        bool isShowBanner,
        bool isUserClassified,
        bool isResetInterAfterReward,
        bool shoulShowInter,
        bool isShowInterWhenNoReward,
        bool isResetInterAfterFinished,
        float interAdsIntervalFreeUserTime,
        float interAdsIntervalTime,
        float interAfterRewardTime
    )
    {
        shouldShowBanner = isShowBanner;
        shouldShowInter = shoulShowInter;
        this.isUserClassified = isUserClassified;
        this.isResetInterAfterReward = isResetInterAfterReward;
        this.isShowInterWhenNoReward = isShowInterWhenNoReward;
        this.isResetInterAfterFinished = isResetInterAfterFinished;
        this.interAdsIntervalFreeUserTime = interAdsIntervalFreeUserTime;
        this.interAdsIntervalTime = interAdsIntervalTime;
        this.interAfterRewardTime = interAfterRewardTime;
        // Only ever switches on: once true, a later call cannot clear it.
        isFakeAds |= Device.Platform == PlatformKind.Editor;
    }

    public void SetShouldShowBanner(bool show) => shouldShowBanner = show;

    public void SetShouldShowInter(bool show) => shouldShowInter = show;

    public void SetNextInterTime(bool isAfterReward) =>
        nextInterTime = isAfterReward ? interAfterRewardTime : interAdsIntervalTime;

    public void SetNextInterTime(float seconds) => nextInterTime = seconds;

    /// <summary>
    /// Restarts the wait from now with the after-reward length, but only if isResetInterAfterReward
    /// is on; otherwise both values stay as they were.
    /// </summary>
    public void ResetAdsParameter()
    {
        if (isResetInterAfterReward)
            (lastTimeShowInter, nextInterTime) = (Clock.Now, interAfterRewardTime);
    }

    /// <summary>
    /// The reward callback runs before this method returns, so the caller must have its state ready
    /// beforehand. The skip callback is not used on this path.
    /// </summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback = null, string placement = "")
    {
        closeRewardCallback?.Invoke();
        return true;
    }

    public void ShowInterstitialAds(Action? closeCallback = null) => closeCallback?.Invoke();

    public bool IsRewardedVideoLoaded() => true;

    public bool CheckShowInterWhenNoReward(Action? callback) => true;

    public void OnInterStarted() => RaiseStart(AdsType.Interstitial);

    public void OnRewardedStarted() => RaiseStart(AdsType.Rewarded);

    /// <summary>
    /// The new wait is set on every close, but its starting moment moves only with
    /// isResetInterAfterFinished. Both are updated before the event goes out, so listeners already
    /// see the new timing.
    /// </summary>
    public void OnInterClosed()
    {
        if (isResetInterAfterFinished)
            lastTimeShowInter = Clock.Now;
        nextInterTime = interAdsIntervalTime;
        RaiseClose(AdsType.Interstitial);
    }

    public void OnRewardedClosed() => RaiseClose(AdsType.Rewarded);

    protected override void Init() { }

    protected override void OnStart() => nextInterTime = interAdsIntervalTime;

    private void RaiseStart(AdsType type)
    {
        adsStartEvent.adsType = type;
        EventManager.Instance.Raise(adsStartEvent);
    }

    private void RaiseClose(AdsType type)
    {
        adsCloseEvent.adsType = type;
        EventManager.Instance.Raise(adsCloseEvent);
    }
}
