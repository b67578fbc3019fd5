/*
 * Works out whether to ask for consent and passes the request on in two ways: the
 * ShouldShowConsent flag serves a panel that starts later, and ConsentShowEvent one that is
 * already listening. OnStart checks once, then asks for the region unless consent is stored. The
 * region's answer and each change reported by the attribution service run CheckConsent again.
 */
namespace Stowaway.Game;

/// <summary>Decides whether the player must be asked for consent. The panel may not exist yet when it does.</summary>
[Singleton("AttributionConsentHandler", true)]
public sealed class AttributionConsentHandler : Singleton<AttributionConsentHandler>
{
    private readonly ConsentShowEvent consentShowEvent = new();
    private bool isRegionCheckDone;
    private EeaRegionStatus eeaRegionStatus = EeaRegionStatus.NotInEea;

    public bool ShouldShowConsent { get; set; }

    public bool isConsentGranted
    {
        get => Prefs.GetFlag(PrefKeyParameter.IS_CONSENT_GRANTED);
        set => Prefs.SetFlag(PrefKeyParameter.IS_CONSENT_GRANTED, value);
    }

    private static IAttributionService Attribution => Device.Get<IAttributionService>();

    public void CheckConsent()
    {
        if (Attribution.IsConsentGranted)
        {
            Log.Info("---Consent is granted---");
            ShouldShowConsent = false;
            return;
        }
        // If the service requires consent, the stored answer decides. Otherwise the player is
        // asked only after the region check has answered InEea; until it answers, the result is
        // false.
        ShouldShowConsent = Attribution.IsConsentRequired
            ? !isConsentGranted
            : isRegionCheckDone && eeaRegionStatus == EeaRegionStatus.InEea;
        if (ShouldShowConsent)
            EventManager.Instance.Raise(consentShowEvent);
    }

    public void CheckEEARegionCallback(EeaRegionStatus status)
    {
        (eeaRegionStatus, isRegionCheckDone) = (status, true);
        Log.Info($"CheckEEARegionCallback = {status}");
        Prefs.SetFlag(PrefKeyParameter.IS_IN_EEA_REGION, status == EeaRegionStatus.InEea);
        CheckConsent();
    }

    public void OnConsentStatusChanged() => CheckConsent();

    protected override void Init() { }

    protected override void OnStart()
    {
        Attribution.ConsentChanged += OnConsentStatusChanged;
        CheckConsent();
        if (!isConsentGranted)
            Device.Get<IRegionCheck>().CheckEea(CheckEEARegionCallback);
    }
}
