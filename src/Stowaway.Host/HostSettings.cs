/*
 * Carries the desktop host's configuration, read from a YAML file with optional overrides, and
 * checks it on load. DesktopHost.Install loads it and passes it, or single values from it, to the
 * services it provides. Adverts reads the two supply settings to decide which placements are
 * ready.
 */
namespace Stowaway.Host;

public enum RewardedSupply
{
    Ready,
    None,
}

public enum OtherAdverts
{
    Off,
    Placeholder,
}

public enum Region
{
    Outside,
    Eea,
}

/// <summary>How the desktop answers for a phone's services. Each field is explained in its file.</summary>
[ContentFile(File)]
public sealed class HostSettings : ContentRecord
{
    public const string File = "config/host.yaml";

    /// <summary>
    /// DesktopHost turns App.ResumesAtStart on only for Android.
    /// </summary>
    public required PlatformKind Platform { get; init; }
    public required string Channel { get; init; }
    public required bool ChannelExitDialog { get; init; }
    public required bool Debug { get; init; }
    public required RewardedSupply Rewarded { get; init; }
    public required float IntermissionSeconds { get; init; }
    /// <summary>
    /// Governs each placement whose name does not mark it as rewarded.
    /// </summary>
    public required OtherAdverts OtherAdverts { get; init; }
    public required int FirstInterstitialLevel { get; init; }
    public required Region Region { get; init; }
    public required string StorePage { get; init; }
    public required string PrivacyPage { get; init; }
    public required string CrossPromotionList { get; init; }

    protected override void OnLoaded()
    {
        // Zero fails as well as negatives.
        Expect(IntermissionSeconds > 0, "intermissionSeconds to be above 0");
        ExpectPage(StorePage, "storePage");
        ExpectPage(PrivacyPage, "privacyPage");
    }

    /// <summary>A page may be left empty, or else must be a web address.</summary>
    private void ExpectPage(string page, string field) =>
        Expect(page is "" || WebAddress.Parse(page) is not null, $"{field} to be an http or https address");
}
