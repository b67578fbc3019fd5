using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A test with the real tables and a profile, but no screens.</summary>
public abstract class CollectionTest : EngineTest
{
    protected static GameManager Manager => GameManager.Instance;
    protected static PlayerProfile Player => Manager.PlayerProfile;

    /// <param name="stored">Texts for the store, as "key=value" pairs separated by blanks.</param>
    protected static void Begin(string stored = "", int level = 1, int layout = 2)
    {
        foreach (var pair in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Prefs.SetString(pair.Split('=')[0], pair.Split('=')[1].Replace('\'', '"'));
        Prefs.SetInt("game_lvl", level);
        Place(new GameManager { gameConfig = { CostumeUIType = layout } });
    }
}
