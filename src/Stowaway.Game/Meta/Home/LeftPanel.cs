/*
 * Fills the left side bar with three buttons and refreshes them. AddButtons creates the
 * components; RefreshButtons and SetUIHomeHammer need it to have run, as the fields are null until
 * then.
 */
namespace Stowaway.Game;

/// <summary>The buttons of the special offer, the chests and the missions.</summary>
public sealed class LeftPanel() : SideBar(PanelEntrance.FromLeft)
{
    public SpecialOfferHome specialOfferHome = null!;
    public ChestUIHome chestHome = null!;
    public DailyMissionHome dailyMissionHome = null!;

    public void SetUIHomeHammer() => specialOfferHome.Object.SetActive(false);

    protected override void AddButtons()
    {
        specialOfferHome = Slot(new SpecialOfferHome());
        chestHome = Slot(new ChestUIHome());
        dailyMissionHome = Slot(new DailyMissionHome());
    }

    protected override void RefreshButtons()
    {
        specialOfferHome.SetActive();
        chestHome.SetInfo();
        dailyMissionHome.SetActive();
    }
}
