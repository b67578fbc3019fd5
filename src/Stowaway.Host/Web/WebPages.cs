namespace Stowaway.Host;

/// <summary>Opens each page in the browser where it has an address, and otherwise says what there is to say.</summary>
internal sealed class WebPages(HostSettings settings) : IWebPages, IReviewPrompt
{
    public void OpenStorePage() => Open(settings.StorePage, "HOST_REVIEW", "icons/heart");

    public void OpenPrivacyPage() => Open(settings.PrivacyPage, "HOST_PRIVACY", "icons/privacy");

    public void Request() => OpenStorePage();

    private static void Open(string address, string messageKey, string picture)
    {
        if (address is "")
            MessageDialog.Tell(messageKey, picture);
        else
            Device.Get<IUrlOpener>().Open(address);
    }
}
