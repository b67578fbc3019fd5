/*
 * Counts chest keys and keeps the count in Prefs through Save and Load. CheckShow gates both
 * collecting and spending, so keys added before the feature is unlocked are dropped.
 */
namespace Stowaway.Game;

/// <summary>The keys that open the chest room.</summary>
public sealed class ChestRewardProfile(PlayerProfile profile) : BaseModuleProfile(profile)
{
    public const int KeysNeeded = 3;

    public int KeyNumber { get; private set; }

    /// <summary>
    /// The comparison is strict: with chestRewardLevelShow at 5, level 6 is the first to qualify.
    /// </summary>
    public bool CheckShow() =>
        GameManager.Instance.gameConfig is { isChestRewardView: true } config
        && config.chestRewardLevelShow < baseProfile.GameLevel;

    public bool CheckEnoughtKey() => CheckShow() && KeyNumber >= KeysNeeded;

    public void AddKey(int count)
    {
        if (CheckShow())
            KeyNumber = int.CreateSaturating((long)KeyNumber + count);
    }

    public void ResetKey() => KeyNumber = 0;

    public override void Save() => Prefs.SetInt(PrefKeyParameter.Chest_reward_key, KeyNumber);

    public override void Load() => KeyNumber = Math.Max(0, Prefs.GetInt(PrefKeyParameter.Chest_reward_key));
}
