namespace Stowaway.Game;

/// <summary>The buttons of the daily reward, the lucky spin and the slot machine.</summary>
public sealed class RightPanel() : SideBar(PanelEntrance.FromRight)
{
    protected override void AddButtons() { }

    protected override void RefreshButtons() { }
}
