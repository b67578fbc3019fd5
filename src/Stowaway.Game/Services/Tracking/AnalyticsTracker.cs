namespace Tamsel.Tracking;

/// <summary>The tracker of a build with no analytics service: what it is told goes nowhere.</summary>
public sealed class AnalyticsTracker : ITracker
{
    public bool canCollectData { get; private set; } = true;

    public void Init() { }

    public void TrackScreen(string screen) { }

    public void TrackEvent(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters) { }

    public void TrackUserProperty(string name, string value) { }

    public void SetCollectDataEnabled(bool enabled) => canCollectData = enabled;
}
