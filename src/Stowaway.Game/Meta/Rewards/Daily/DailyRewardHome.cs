/*
 * Shows the daily reward button only while the profile's CheckShow allows it; a tap opens the
 * panel, which refreshes its own cells as it comes in.
 */
namespace Stowaway.Game;

/// <summary>The home screen's button for the daily reward.</summary>
public sealed class DailyRewardHome : UiComponent
{
    public void SetActive() => Object.SetActive(GameManager.Instance.PlayerProfile.DailyRewardProfile.CheckShow());

    public void OnClick()
    {
        UIMainManager.Instance.dailyRewardPanel.Show();
        TrackingManager.TrackEvent(TrackingEvent.DAILY_REWARD_HOME_CLICK);
    }

    protected override void OnAttach() => this.AddFeatureButton("icons/calendar", "DAILYREWARD_HOME", OnClick);
}
