namespace Stowaway.Host;

/// <summary>Nothing is attributed on a desktop, so only the region makes the game ask for consent.</summary>
internal sealed class LocalConsent(Region region) : IAttributionService, IRegionCheck
{
    public event Action? ConsentChanged;

    public bool IsConsentRequired => false;
    public bool IsConsentGranted { get; private set; }

    public void GrantConsent()
    {
        IsConsentGranted = true;
        ConsentChanged?.Invoke();
    }

    public void CheckEea(Action<EeaRegionStatus> answer) =>
        answer(region == Region.Eea ? EeaRegionStatus.InEea : EeaRegionStatus.NotInEea);
}
