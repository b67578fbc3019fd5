/*
 * Builds one row for each mission slot and refills the rows from the profile whenever the panel
 * opens; closing it refreshes the home button.
 */
namespace Stowaway.Game;

/// <summary>Lists the player's three missions.</summary>
public sealed class DailyMissionPanel() : BaseUI(UiOrder.Screen)
{
    private readonly List<DailyMissionItem> rows = [];

    protected override void Build(UiRect content)
    {
        var frame = content.AddFrame("MISSION_TITLE", 1000, 1130, CloseUIElement).At(0, -10);
        // The rows sit at 316, 40 and -236: steps of 276 for a height of 256 leave gaps of 20.
        for (var i = 0; i < DailyMissionData.MissionCount; i++)
            rows.Add(frame.AddRect("Mission", 880, 256).At(0, 316 - 276 * i).Add(new DailyMissionItem()));
        frame.AddInk("MISSION_NOTE", 38, 840).At(Anchor.Bottom, 0, 130);
    }

    protected override void OnInAnimationStart()
    {
        AllowPushItem(false);
        var table = GameManager.Instance.dailyMissionData;
        // Tops the list up first, since Zip stops at the shorter list and would leave a row
        // unfilled.
        table.InitData();
        foreach (var (row, mission) in rows.Zip(GameManager.Instance.PlayerProfile.DailyMissionProfile.DailyMissionDay))
        {
            row.StopAnim();
            row.SetInfo(table.GetMission(mission.Id), mission.Id);
        }
    }

    protected override void OnOutAnimationFinish() => UIMainManager.Instance.LeftPanel.dailyMissionHome.SetActive();
}
