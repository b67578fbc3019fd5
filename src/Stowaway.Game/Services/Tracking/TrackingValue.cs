/*
 * Gives ready-made texts for the value half of an event parameter, which trackers receive as
 * written.
 */
namespace Tamsel.Tracking;

/// <summary>The fixed values of event parameters.</summary>
public static class TrackingValue
{
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string VIDEO = "video";
    public const string FREE = "free";
    public const string NORMAL = "normal";
    public const string EPIC = "epic";
}
