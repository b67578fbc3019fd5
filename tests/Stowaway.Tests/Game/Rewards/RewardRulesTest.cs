using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A test of the rewards' rules, with the real tables and profile but no screens.</summary>
public abstract class RewardRulesTest : CollectionTest
{
    /// <summary>Saves, then starts afresh on the same store at another time.</summary>
    protected static void Reopen(DateTime now, params (string Key, int Value)[] damage)
    {
        Player.Save1();
        Player.Save();
        var store = Prefs.Store;
        Assert.Empty(Faults.Take());
        Statics.Reset();
        Host.DesktopHost.Install();
        Prefs.Store = store;
        foreach (var (key, value) in damage)
            Prefs.SetInt(key, value);
        Clock.StartAt(now);
        Place(new GameManager());
    }

    protected static void OwnEvery(params DecorType[] kinds)
    {
        foreach (var record in kinds.SelectMany(kind => Costumes.ProfileOf(kind).Records))
            record.IsUnlock = true;
    }
}
