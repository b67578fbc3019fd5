namespace Stowaway.Engine;

/// <summary>The pages on the web that belong to this build of the application.</summary>
public interface IWebPages
{
    void OpenStorePage();

    void OpenPrivacyPage();
}
