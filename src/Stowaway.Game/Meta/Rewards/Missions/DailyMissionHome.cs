namespace Stowaway.Game;

/// <summary>The home screen's mission button. Its dot is lit while a reward waits.</summary>
public sealed class DailyMissionHome : UiComponent
{
    private Image notiGo = null!;

    public bool canRewardDailyMission { get; private set; }

    public void SetActive()
    {
        var missions = GameManager.Instance.PlayerProfile.DailyMissionProfile;
        Object.SetActive(missions.CheckShow());
        // The day's missions are drawn as soon as the button shows, so that what is done before it is opened counts.
        if (missions.CheckShow())
            GameManager.Instance.dailyMissionData.InitData();
        SetRewardDailyMission(missions.HasFinishedMission());
    }

    public void SetRewardDailyMission(bool canReward) => notiGo.SetActive(canRewardDailyMission = canReward);

    public void OnClick()
    {
        TrackingManager.TrackEvent(TrackingEvent.DAILYMISSION_HOME_CLICK);
        UIMainManager.Instance.dailyMissionPanel.Show();
        After(0.4f, () => notiGo.SetActive(false));
    }

    protected override void OnAttach() =>
        notiGo = this.AddFeatureButton("icons/missions", "MISSION_HOME", OnClick).AddDot();
}
