/*
 * Puts the spin button on the home screen, visible only while the profile's CheckShow allows it,
 * and opens the lucky spin panel on a tap.
 */
namespace Stowaway.Game;

/// <summary>The home screen's button for the lucky spin.</summary>
public sealed class LuckySpinHome : UiComponent
{
    public void SetActive() => Object.SetActive(GameManager.Instance.PlayerProfile.LuckySpinProfile.CheckShow());

    public void OnClick()
    {
        BaseUI.AllowPushItem(false);
        TrackingManager.TrackEvent(TrackingEvent.LUCKY_SPIN_HOME_CLICK);
        UIMainManager.Instance.luckySpinPanel.Show();
    }

    protected override void OnAttach() => this.AddFeatureButton("icons/wheel", "SPIN_HOME", OnClick);
}
