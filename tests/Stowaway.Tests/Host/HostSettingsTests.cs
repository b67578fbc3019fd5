/*
 * Loads the host settings with both page fields overridden: an empty text or an http or https
 * address is kept as given, while a bare word or an ftp address is refused with a message that
 * ends by naming the field.
 */
using Stowaway.Host;

namespace Stowaway.Tests;

public sealed class HostSettingsTests : EngineTest
{
    [Theory]
    [InlineData("''", "''")]
    [InlineData("https://example.org/stowaway", "http://example.org/privacy")]
    public void APageMayBeLeftEmptyOrBeAWebAddress(string store, string privacy)
    {
        var settings = Load(store, privacy);

        // The quotes are YAML for an empty text, so they are trimmed to get the value expected.
        Assert.Equal((store.Trim('\''), privacy.Trim('\'')), (settings.StorePage, settings.PrivacyPage));
    }

    [Theory]
    [InlineData("stowaway", "''", "storePage to be an http or https address")]
    [InlineData("''", "ftp://example.org/privacy", "privacyPage to be an http or https address")]
    public void APageThatIsNoWebAddressIsRefusedByName(string store, string privacy, string complaint) =>
        Assert.EndsWith(complaint, Assert.Throws<ContentException>(() => Load(store, privacy)).Message);

    private static HostSettings Load(string store, string privacy) =>
        Content.Load<HostSettings>(
            HostSettings.File,
            new Dictionary<string, string> { ["storePage"] = store, ["privacyPage"] = privacy }
        );
}
