namespace Stowaway.Engine;

/// <summary>The consent state of the service that tells where installs came from.</summary>
public interface IAttributionService
{
    event Action? ConsentChanged;

    bool IsConsentRequired { get; }
    bool IsConsentGranted { get; }

    void GrantConsent();
}
