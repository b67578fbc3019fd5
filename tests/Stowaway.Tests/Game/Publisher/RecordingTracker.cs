/*
 * Stands in for an analytics tracker and keeps what it hears as plain text in one list, in order
 * of arrival, so a test can compare the whole list.
 */
namespace Stowaway.Tests;

public sealed class RecordingTracker : ITracker
{
    public List<string> Heard { get; } = [];

    /// <summary>Joins the trackers. Call it after the tracking manager has woken.</summary>
    public static RecordingTracker Attach()
    {
        var tracker = new RecordingTracker();
        TrackingManager.trackers.Add(tracker);
        return tracker;
    }

    public void Init() { }

    public void TrackScreen(string screen) => Heard.Add(screen);

    /// <summary>
    /// An event "a" with level 3 is kept as "a level=3". The span becomes an array first because
    /// LINQ cannot enumerate a span.
    /// </summary>
    public void TrackEvent(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Heard.Add(eventName + string.Concat(parameters.ToArray().Select(p => $" {p.Name}={p.Value}")));

    public void TrackUserProperty(string name, string value) => Heard.Add($"{name}={value}");

    public void SetCollectDataEnabled(bool enabled) { }
}
