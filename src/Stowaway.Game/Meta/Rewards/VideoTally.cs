namespace Stowaway.Game;

/// <summary>The publisher's lifetime counts of videos watched, each stored under its placement's name.</summary>
internal static class VideoTally
{
    public static void Count(string placement, string eventId, string attribute = "time")
    {
        var count = int.CreateSaturating(Math.Max(0L, Prefs.GetInt(placement)) + 1);
        Prefs.SetInt(placement, count);
        GameManager.Instance.PlayerProfile.Save1();
        Quorn.TjManager.Instance.TJCustomEvent(eventId, new Dictionary<string, string> { [attribute] = $"{count}" });
    }
}
