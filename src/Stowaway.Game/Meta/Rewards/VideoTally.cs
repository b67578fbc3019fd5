namespace Stowaway.Game;

/// <summary>The publisher's lifetime counts of videos watched, each stored under a key of its own.</summary>
internal static class VideoTally
{
    public static void Count(string key, string eventId, string attribute = "time")
    {
        var count = int.CreateSaturating(Math.Max(0L, Prefs.GetInt(key)) + 1);
        Prefs.SetInt(key, count);
        GameManager.Instance.PlayerProfile.Save1();
        Quorn.TjManager.Instance.TJCustomEvent(eventId, new Dictionary<string, string> { [attribute] = $"{count}" });
    }
}
