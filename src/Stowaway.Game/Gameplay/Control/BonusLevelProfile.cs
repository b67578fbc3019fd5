/*
 * Keeps a list that GameController consults before building a level, so that a bonus already taken
 * is not offered again. Changes stay in memory until Save writes them to the preferences; Load
 * replaces the whole list.
 */
using System.Text.Json;

namespace Stowaway.Game;

/// <summary>The level numbers whose bonus level has been played.</summary>
public sealed class BonusLevelProfile(PlayerProfile profile) : BaseModuleProfile(profile)
{
    private List<int> bonusLevelList = new(100);

    public void AddBonusLevel(int gameLevel)
    {
        if (!IsBonusTaken(gameLevel))
            bonusLevelList.Add(gameLevel);
    }

    public bool IsBonusTaken(int gameLevel) => bonusLevelList.Contains(gameLevel);

    public override void Save()
    {
        // An empty list is not written, so whatever is stored already stays as it is.
        if (bonusLevelList.Count > 0)
            PrefsExtension.SetListInt(PrefKeyParameter.BONUS_LEVEL_LIST_NEW, bonusLevelList);
    }

    /// <summary>
    /// The newer key wins. The older text is parsed only if that gives null, and a new list starts
    /// only if both do.
    /// </summary>
    public override void Load() =>
        bonusLevelList =
            PrefsExtension.GetListInt(PrefKeyParameter.BONUS_LEVEL_LIST_NEW) ?? LoadOlderList() ?? new(100);

    private static List<int>? LoadOlderList()
    {
        var text = Prefs.GetString(PrefKeyParameter.BONUS_LEVEL_LIST);
        try
        {
            return text is "" ? null : JsonSerializer.Deserialize<List<int>>(text);
        }
        catch (JsonException)
        {
            // Damaged text is logged and counts as no list, so Load carries on with an empty one.
            Log.Error($"The stored list of bonus levels is damaged: {text}");
            return null;
        }
    }
}
