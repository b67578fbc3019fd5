/*
 * Fans statistics out to a shared list of trackers. Init builds the list from trackerTypes and
 * initialises each tracker; the static methods then loop over it, so a call made before Init finds
 * it empty and is lost without an error. CanCollectUserData gates events and user properties.
 */
namespace Tamsel.Tracking;

/// <summary>Passes the studio's statistics to every tracker. A parameter's value is a text or an integer.</summary>
[Singleton("AdManger", true)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    /// <summary>
    /// The list and the switch are static and so outlive an instance; a reset empties the one and
    /// turns the other back on.
    /// </summary>
    static TrackingManager() => Statics.OnReset(() => (trackers, CanCollectUserData) = ([], true));

    public static List<ITracker> trackers { get; private set; } = [];
    public static bool CanCollectUserData { get; private set; } = true;

    public IReadOnlyList<TrackerType> trackerTypes { get; init; } = [TrackerType.AppAnalytics];

    public override int ExecutionOrder => -5000;

    public static void TrackScreen(string screen)
    {
        foreach (var tracker in trackers)
            tracker.TrackScreen(screen);
    }

    public static void TrackEvent(string eventName) => Send(eventName);

    public static void TrackEvent(string eventName, string name, object value) => Send(eventName, (name, value));

    public static void TrackEvent(string eventName, string name1, object value1, string name2, object value2) =>
        Send(eventName, (name1, value1), (name2, value2));

    public static void TrackEvent(
        string eventName,
        string name1,
        object value1,
        string name2,
        object value2,
        string name3,
        object value3
    ) => Send(eventName, (name1, value1), (name2, value2), (name3, value3));

    /// <summary>Reports a watched video at one of the <see cref="RewardAdsPlace"/>s.</summary>
    public static void TrackRewardCompleted(string place) =>
        TrackEvent(TrackingEvent.Event_Reward_Completed, TrackingParameter.Ads_Place, place);

    public static void TrackUserProperty(string name, string value)
    {
        if (!CanCollectUserData)
            return;
        foreach (var tracker in trackers)
            tracker.TrackUserProperty(name, value);
    }

    /// <summary>
    /// Sets both the switch that Send tests and each tracker's own, so that the two agree.
    /// </summary>
    public static void SetEnableUserDataCollected(bool enabled)
    {
        CanCollectUserData = enabled;
        foreach (var tracker in trackers)
            tracker.SetCollectDataEnabled(enabled);
    }

    protected override void Init()
    {
        // Only AppAnalytics entries yield a tracker; a SocialAnalytics entry is passed over.
        // Assigning a new list, not adding to the old one, keeps a repeated Init from doubling
        // every event.
        trackers =
        [
            .. trackerTypes.Where(type => type == TrackerType.AppAnalytics).Select(_ => new AnalyticsTracker()),
        ];
        trackers.ForEach(tracker => tracker.Init());
    }

    /// <summary>
    /// The TrackEvent overloads all end here, so the switch is tested in one place. The parameters
    /// arrive as a span, which cannot be kept in a field, so a tracker that sends later must copy
    /// them out first.
    /// </summary>
    private static void Send(string eventName, params ReadOnlySpan<(string, object)> parameters)
    {
        if (!CanCollectUserData)
            return;
        foreach (var tracker in trackers)
            tracker.TrackEvent(eventName, parameters);
    }
}
