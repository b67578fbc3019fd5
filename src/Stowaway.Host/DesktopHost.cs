namespace Stowaway.Host;

/// <summary>A desktop's answer to a phone's services. It needs no network and no account.</summary>
public static class DesktopHost
{
    /// <summary>Offers every service on <see cref="Device"/>. Call it once the data folder is set, before the first scene.</summary>
    /// <param name="overrides">YAML values that take the place of fields of the host's settings.</param>
    public static void Install(IReadOnlyDictionary<string, string>? overrides = null)
    {
        var settings = Content.Load<HostSettings>(HostSettings.File, overrides);
        var pages = new WebPages(settings);
        var consent = new LocalConsent(settings.Region);

        Device.Platform = settings.Platform;
        App.ResumesAtStart = settings.Platform == PlatformKind.Android;
        Device.Provide<IHostActivity>(new Publisher(settings, pages));
        Device.Provide<IWebPages>(pages);
        Device.Provide<IReviewPrompt>(pages);
        Device.Provide<IPurchaseService>(
            new LocalStore((product, contents, answer) => new PurchaseDialog(product, contents, answer).Open())
        );
        Device.Provide<IAttributionService>(consent);
        Device.Provide<IRegionCheck>(consent);
        Device.Provide<INotificationService>(new LocalNotifications());
        Device.Provide<IDownloader>(new HttpDownloader());
        if (FfmpegVideoService.Find() is { } video)
            Device.Provide<IVideoService>(video);
    }
}
