/*
 * Fills the right-hand side bar with three features. SideBar's Build calls AddButtons, where the
 * order of the Slot calls is the order down the column, and SetUIHome calls RefreshButtons so that
 * each feature settles its own visibility before the bar shows.
 */
namespace Stowaway.Game;

/// <summary>The buttons of the daily reward, the lucky spin and the slot machine.</summary>
public sealed class RightPanel() : SideBar(PanelEntrance.FromRight)
{
    public DailyRewardHome dailyRewardHome = null!;
    public LuckySpinHome luckySpinHome = null!;
    public SlotMachineHome slotMachineHome = null!;

    public void SetUIHomeHammer() => SetUIBattle();

    protected override void AddButtons()
    {
        dailyRewardHome = Slot(new DailyRewardHome());
        luckySpinHome = Slot(new LuckySpinHome());
        slotMachineHome = Slot(new SlotMachineHome());
    }

    protected override void RefreshButtons()
    {
        dailyRewardHome.SetActive();
        luckySpinHome.SetActive();
        slotMachineHome.SetActive();
    }
}
