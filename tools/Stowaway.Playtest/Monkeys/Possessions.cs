namespace Stowaway.Playtest;

/// <summary>Watches that nothing the player has gained is ever taken away, and that nothing is overspent.</summary>
internal sealed class Possessions
{
    /// <summary>What a power cut may cost.</summary>
    private const double MostSecondsLost = 2;
    private readonly Dictionary<(string Kind, int Id), double> heldSince = [];
    private int? lastLevel;

    public void Check(double now)
    {
        var player = GameManager.Instance.PlayerProfile;
        if (player.Gold < 0 || player.HammerProfile.hammerInforProfiles.Exists(hammers => hammers.count < 0))
            throw new PlaytestException("Gold or hammers fell below 0.");
        if (player.GameLevel - lastLevel > 1)
            throw new PlaytestException($"The level leapt from {lastLevel} to {player.GameLevel}.");
        lastLevel = player.GameLevel;
        var held = Of(player).ToHashSet();
        foreach (var item in heldSince.Keys.Where(item => !held.Contains(item)))
            throw new PlaytestException($"The player no longer has {item.Kind} {item.Id}.");
        foreach (var item in held)
            heldSince.TryAdd(item, now);
    }

    public void ForgiveLatest(double now)
    {
        foreach (var (item, _) in heldSince.Where(entry => now - entry.Value < MostSecondsLost).ToList())
            heldSince.Remove(item);
    }

    private static IEnumerable<(string Kind, int Id)> Of(PlayerProfile player)
    {
        foreach (var kind in (CostumeProfile[])[player.HatProfile, player.SkinProfile, player.PetProfile])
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
        if (player.NoAdsPremiumProfile.IsNoAds)
            yield return ("no adverts", 0);
        if (player.NoAdsPremiumProfile.IsPremium)
            yield return ("premium", 0);
        for (var level = 1; level <= Math.Min(player.GameLevel, 1000); level++)
            yield return ("level", level);
    }
}
