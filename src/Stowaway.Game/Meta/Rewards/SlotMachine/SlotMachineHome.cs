/*
 * Adds a home screen button that tracks the tap and opens the slot machine panel; whether it shows
 * is decided by the profile's CheckShow each time SetActive is called.
 */
namespace Stowaway.Game;

/// <summary>The slot machine's button on the home screen.</summary>
public sealed class SlotMachineHome : UiComponent
{
    public void SetActive() => Object.SetActive(GameManager.Instance.PlayerProfile.SlotMachineProfile.CheckShow());

    public void OnClick()
    {
        TrackingManager.TrackEvent(TrackingEvent.SLOT_MACHINE_HOME_CLICK);
        UIMainManager.Instance.slotMachinePanel.Show();
    }

    protected override void OnAttach() => this.AddFeatureButton("icons/slot-machine", "SLOT_HOME", OnClick);
}
