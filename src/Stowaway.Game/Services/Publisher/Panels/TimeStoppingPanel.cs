namespace Stowaway.Game;

/// <summary>A dialog behind which game time stands still and the large native advert shows.</summary>
public abstract class TimeStoppingPanel() : BaseUI(UiOrder.Dialog)
{
    private const float ResumeDelay = 0.02f;
    private Tween? resuming;

    public void SetTime() => Time.Scale = 1;

    protected static void CloseLargeAdvert() => Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);

    protected static void OpenLargeAdvert() =>
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.OpenYuans);

    protected override void OnInAnimationStart()
    {
        // The autosave stops with game time, and a paused game is the one most often killed.
        GameManager.Instance.PlayerProfile.Save1();
        CloseLargeAdvert();
        OpenLargeAdvert();
        resuming?.Kill();
        Time.Scale = 0;
    }

    protected override void OnOutAnimationStart()
    {
        CloseLargeAdvert();
        resuming = After(ResumeDelay, SetTime).Unscaled();
    }

    /// <summary>Whether the panel is up, or has gone so lately that it has yet to give time back.</summary>
    public bool HoldsTime => IsVisible() || resuming is { IsActive: true };
}
