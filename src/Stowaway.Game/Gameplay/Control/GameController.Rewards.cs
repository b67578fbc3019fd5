namespace Stowaway.Game;

public sealed partial class GameController
{
    private const int RewardTextSize = 100;
    private const float RewardTextTime = 2;

    /// <summary>The keys of the hidden gesture that shows the credits.</summary>
    public IReadOnlyList<Key> CodeList { get; } = [Key.Up, Key.Left, Key.Up, Key.Right, Key.Left, Key.Right];

    /// <summary>Grants a reward won in a bonus level. It is the player's at once, before it is shown.</summary>
    public void GrantReward(RewardInfo reward)
    {
        if (reward.GetCostume() is { } costume)
            Costumes.ProfileOf(costume.Kind).SetUnlock(costume.Id);
        else if (reward.rewardType == RewardItemType.Gold)
            Player.AddGoldNoEvent(reward.gold);
        else if (reward.rewardType == RewardItemType.Hammer)
            Player.HammerProfile.UpgradeCount(reward.hammerType, reward.hammerCount);
    }

    /// <summary>Shows a reward that has been granted, and calls back once it has been seen.</summary>
    public void ShowReward(RewardInfo reward, Action? onReceived)
    {
        var ui = UIMainManager.Instance;
        if (reward.GetCostume() is { } costume)
        {
            ui.RecivedPanel.SetInfo(costume.sprite, onReceived);
            return;
        }
        if (reward.rewardType == RewardItemType.Gold)
        {
            ui.PlayGoldEffect(ui.coinEffectCanvas);
            TextFly.Over(ui.coinEffectCanvas).SetInfo2(default, $"{reward.gold}", RewardTextSize, RewardTextTime);
        }
        else if (reward.rewardType == RewardItemType.Hammer)
        {
            ui.BottomPanel.SetActiveNotiWeapon(true);
            TextFly.Over(ui.coinEffectCanvas).SetInfo(reward, RewardTextSize, RewardTextTime);
        }
        else
            return;
        After(RewardTextTime, () => onReceived?.Invoke());
    }
}
