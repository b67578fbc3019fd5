namespace Stowaway.Game;

/// <summary>The home screen's button of the special offer. At one level it opens the offer by itself, once.</summary>
public sealed class SpecialOfferHome : UiComponent
{
    private const string IntroducedKey = "XINSHOUTEHUI";
    private const int IntroducedAtLevel = 7;

    public void SetActive()
    {
        var player = GameManager.Instance.PlayerProfile;
        var shown =
            Vessik.ADManager.Instance.IsAdReady(Placement.SpecialOffer)
            && player.SpecialOffer.CheckShow()
            && !player.SpecialOffer.IsChoosed;
        Object.SetActive(shown);
        if (shown && player.GameLevel == IntroducedAtLevel)
            After(1, Introduce).Unscaled();
    }

    public void OnClick()
    {
        UIMainManager.Instance.specialOfferPanel.Show();
        TrackingManager.TrackEvent(TrackingEvent.SPECIAL_OFFER_HOME_CLICK);
    }

    protected override void OnAttach() =>
        this.AddFeatureButton("icons/offer", "OFFER_HOME", OnClick).Icon!.Moving(Motion.Wiggle);

    private void Introduce()
    {
        // Not over a level that the player has started meanwhile.
        if (Prefs.GetInt(IntroducedKey) != 0 || !UIMainManager.Instance.mainUIPanel.CanTapToPlay)
            return;
        OnClick();
        Prefs.SetInt(IntroducedKey, 1);
    }
}
