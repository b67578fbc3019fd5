/*
 * Reaches results directly that play would otherwise have to earn: the winning panel, lucky spins
 * and weapons. The weapon methods all go through Craft, which passes the same large score to the
 * equipment profile.
 */
namespace Stowaway.Game;

// Short cuts for a developer.
public sealed partial class GameController
{
    private const int EnoughForAnyWeapon = 10000;

    /// <summary>
    /// Bypasses SetWin, so this method itself neither changes battleState nor publishes it.
    /// </summary>
    public void SetWinEditor() => UIMainManager.Instance.gameoverPanel.SetInfo(true);

    public void AddTotalWatchVideo() => Player.LuckySpinProfile.AddTotalSpinCount(2);

    public void UnlockPain() => Craft(EquipType.Pain);

    public void UnlockPulgor() => Craft(EquipType.Pulgor);

    public void UnlockSkarlen() => Craft(EquipType.Skarlen);

    public void UnlockBrondel() => Craft(EquipType.Brondel);

    public void UnlockCelvane() => Craft(EquipType.Celvane);

    private static void Craft(EquipType weapon) => Player.EquipmentProfile.UpgradeScore(weapon, EnoughForAnyWeapon);
}
