namespace Tamsel.Tracking;

public enum TrackerType : byte
{
    AppAnalytics,
    SocialAnalytics,
}

/// <summary>A back end for the studio's statistics.</summary>
public interface ITracker
{
    void Init();

    void TrackScreen(string screen);

    /// <param name="parameters">Each value is a text or an integer.</param>
    void TrackEvent(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters);

    void TrackUserProperty(string name, string value);

    void SetCollectDataEnabled(bool enabled);
}
