/*
 * Remembers what the player has held and throws a PlaytestException when some of it is gone. Check
 * compares present holdings with heldSince, while NotePurse keeps a short history of gold and
 * hammers. Those two may be spent in play, so a minimum is demanded of them only across a restart,
 * where CheckAcross combines both records.
 */
namespace Stowaway.Playtest;

/// <summary>Watches that nothing the player has gained is ever taken away, and that nothing is overspent.</summary>
internal sealed class Possessions
{
    /// <summary>What a power cut may cost.</summary>
    private const double MostSecondsLost = 2;
    /// <summary>
    /// Time of the first sighting, which decides whether a power cut may excuse the loss.
    /// </summary>
    private readonly Dictionary<(string Kind, int Id), double> heldSince = [];
    private readonly Queue<(double At, int Gold, int Hammers)> latestPurses = [];
    private int? lastLevel;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    public void Check(double now)
    {
        if (Player.Gold < 0 || Player.HammerProfile.hammerInforProfiles.Exists(hammers => hammers.count < 0))
            throw new PlaytestException("Gold or hammers fell below 0.");
        // On the first check lastLevel is null, the comparison is false and any level passes.
        // Later 5 to 6 passes and 5 to 7 throws.
        if (Player.GameLevel - lastLevel > 1)
            throw new PlaytestException($"The level leapt from {lastLevel} to {Player.GameLevel}.");
        lastLevel = Player.GameLevel;
        var held = Held().ToHashSet();
        foreach (var item in heldSince.Keys.Where(item => !held.Contains(item)))
            throw new PlaytestException($"The player no longer has {item.Kind} {item.Id}.");
        // TryAdd keeps the earlier time of an item already known.
        foreach (var item in held)
            heldSince.TryAdd(item, now);
    }

    /// <summary>Call after every frame.</summary>
    public void NotePurse(double now)
    {
        latestPurses.Enqueue((now, Player.Gold, Player.HammerProfile.GetCountHammer()));
        // The entry just added has age 0, so the queue cannot run empty here.
        while (now - latestPurses.Peek().At > MostSecondsLost)
            latestPurses.Dequeue();
    }

    /// <summary>Runs a restart, which after a power cut may lose the latest gains, and otherwise none.</summary>
    public void CheckAcross(Action restart, bool isPowerCut, double now)
    {
        if (!isPowerCut)
        {
            // After a proper quit only the present purse counts, and Check first records the
            // newest gains so that they must survive too.
            latestPurses.Clear();
            Check(now);
        }
        NotePurse(now);
        foreach (var (item, _) in heldSince.Where(entry => isPowerCut && now - entry.Value < MostSecondsLost).ToList())
            heldSince.Remove(item);
        // With 100 gold noted 1.5 seconds ago and 150 now, a power cut may fall back to 100, but a
        // quit must keep 150.
        var (gold, hammers) = (latestPurses.Min(purse => purse.Gold), latestPurses.Min(purse => purse.Hammers));
        restart();
        if (Player.Gold < gold || Player.HammerProfile.GetCountHammer() < hammers)
            throw new PlaytestException($"A restart lost some of {gold} gold and {hammers} hammers.");
        Check(now);
    }

    private static IEnumerable<(string Kind, int Id)> Held()
    {
        foreach (var kind in (CostumeProfile[])[Player.HatProfile, Player.SkinProfile, Player.PetProfile])
        {
            foreach (var record in kind.Records.Where(record => record.IsUnlock))
                yield return (kind.GetType().Name, record.Id);
        }
        // From the store, because a weapon on trial is unlocked in memory alone.
        foreach (var (weapon, unlocked) in (PrefsExtension.GetListInt(PrefKeyParameter.Equip_unlock) ?? []).Index())
        {
            if (unlocked == 1)
                yield return ("weapon", weapon);
        }
        if (Player.NoAdsPremiumProfile.IsNoAds)
            yield return ("no adverts", 0);
        if (Player.NoAdsPremiumProfile.IsPremium)
            yield return ("premium", 0);
        // Level 3 yields 1, 2 and 3, so a drop to 2 shows up in Check as a lost item.
        for (var level = 1; level <= Math.Min(Player.GameLevel, 1000); level++)
            yield return ("level", level);
    }
}
