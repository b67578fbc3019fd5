namespace Stowaway.Game;

/// <summary>The buttons of the special offer, the chests and the missions.</summary>
public sealed class LeftPanel() : SideBar(PanelEntrance.FromLeft)
{
    protected override void AddButtons() { }

    protected override void RefreshButtons() { }
}
