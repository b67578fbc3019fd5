namespace Stowaway.Game;

/// <summary>The buttons of the daily reward, the lucky spin and the slot machine.</summary>
public sealed class RightPanel() : SideBar(PanelEntrance.FromRight)
{
    public SlotMachineHome slotMachineHome = null!;

    protected override void AddButtons()
    {
        slotMachineHome = Slot(new SlotMachineHome());
    }

    protected override void RefreshButtons()
    {
        slotMachineHome.SetActive();
    }
}
