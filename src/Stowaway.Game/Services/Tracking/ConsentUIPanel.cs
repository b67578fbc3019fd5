/*
 * Shows the consent dialog and records acceptance. At start it asks at once if the handler's flag
 * is already up, then subscribes to ConsentShowEvent, so a request raised before or after that
 * moment is shown. Accepting stores the answer, informs the attribution service and hides the
 * panel.
 */
namespace Stowaway.Game;

/// <summary>Asks for the player's consent to statistics, where the law wants it asked.</summary>
public sealed class ConsentUIPanel() : BaseUI(UiOrder.Dialog)
{
    public void OnAcceptClick()
    {
        // Stored before GrantConsent: if that call raises ConsentChanged at once, CheckConsent
        // runs inside it and must already read the flag as set.
        Prefs.SetFlag(PrefKeyParameter.IS_CONSENT_GRANTED, true);
        Device.Get<IAttributionService>().GrantConsent();
        Prefs.Flush();
        Hide();
        TrackingManager.TrackEvent(TrackingEvent.CONSENT_AGREE);
        Log.Info("---Consent accepted ---");
    }

    public void OnPrivacyClicked() => Device.Get<IWebPages>().OpenPrivacyPage();

    protected override void Build(UiRect content)
    {
        var frame = content.AddFrame("CONSENT_TITLE", 880, 1060);
        frame.AddImage("icons/privacy", 230).At(0, 290).Moving(Motion.Bob);
        frame.AddInk("CONSENT_BODY", 44, 720, 280).At(0, 10);
        frame.AddButton("PRIVACY_POLICY", ButtonColor.Blue, OnPrivacyClicked, 520, 116).At(Anchor.Bottom, 0, 300);
        frame.AddButton("CONSENT_ACCEPT", ButtonColor.Green, OnAcceptClick, 520).At(Anchor.Bottom, 0, 145);
    }

    protected override void OnStart()
    {
        if (AttributionConsentHandler.Instance is not { } handler)
            return;
        if (handler.ShouldShowConsent)
            Ask();
        Own(EventManager.Instance.Subscribe<ConsentShowEvent>(_ => Ask()));
    }

    protected override void OnInAnimationStart() => TrackingManager.TrackEvent(TrackingEvent.CONSENT_DIALOG_SHOW);

    private void Ask()
    {
        // Marks the request as taken, so a panel started later does not repeat it.
        AttributionConsentHandler.Instance.ShouldShowConsent = false;
        Show();
    }
}
