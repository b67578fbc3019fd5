/*
 * Stands in for adverts on a desktop: a rewarded placement opens an intermission, a banner or
 * native one a see-through card, and any other a message dialog. Open chooses by the placement's
 * name alone, while native cards come through OpenNative. Cards stay in a dictionary by placement
 * until Close or a newer card removes them, and an intermission reports its outcome through
 * Publisher.Send.
 */
namespace Stowaway.Host;

/// <summary>What stands in for each kind of advert.</summary>
internal sealed class Adverts(HostSettings settings)
{
    private const string Banner = "banner";
    private const int BannerHeight = 110;
    private readonly Dictionary<string, UiRect> cards = [];
    private int intermissions;

    public bool IsReady(string placement) =>
        IsRewarded(placement)
            ? settings.Rewarded == RewardedSupply.Ready
            : settings.OtherAdverts == OtherAdverts.Placeholder;

    /// <summary>
    /// Opens without asking IsReady, which OpenNative does ask.
    /// </summary>
    public void Open(string placement)
    {
        if (IsRewarded(placement))
            new Intermission(
                settings.IntermissionSeconds,
                intermissions++,
                watched => Report(placement, watched)
            ).Open();
        else if (placement == Banner)
            ShowCard(placement, "HOST_AD_BANNER", new(Vector2.Zero, new(Screen.Width, BannerHeight)));
        else
            new MessageDialog(
                "HOST_AD_INTERSTITIAL",
                "icons/video",
                Texts.Format("HOST_AD_PLACEMENT", placement)
            ).Open();
    }

    /// <param name="y">From the top of the screen.</param>
    public void OpenNative(string placement, int width, int height, int x, int y)
    {
        // Turns a y from the top into one from the bottom: on a screen 1920 high, y 200 and height
        // 300 put the lower edge at 1420.
        var corner = new Vector2(x, Screen.Height - y - height);
        if (IsReady(placement))
            ShowCard(placement, "HOST_AD_NATIVE", new(corner, corner + new Vector2(width, height)));
    }

    public void Close(string placement)
    {
        if (cards.Remove(placement, out var card))
            card.DestroyNow();
    }

    private static bool IsRewarded(string placement) => placement.EndsWith("_mfzs", StringComparison.Ordinal);

    private static void Report(string placement, bool watched) =>
        Publisher.Send(
            "ADManager",
            "VideoCallBack",
            $"{placement}#{(watched ? "true" : "false")}#0#intermission#desktop#video"
        );

    /// <summary>A card only marks the place: it is see-through and lets the pointer pass, so the game stays playable.</summary>
    private void ShowCard(string placement, string kindKey, Area area)
    {
        // Without this, a second card for the placement would overwrite the entry and leave the
        // first canvas with nothing to close it.
        Close(placement);
        // One below the dialogs, so they cover the card.
        var canvas = cards[placement] = Canvas.Create($"Advert {placement}", null, HostDialog.SortOrder - 1);
        canvas.KeepAcrossScenes();
        var card = canvas.AddImage("kit/rounded", area.Size.X, area.Size.Y).Tinted(Palette.Blue.WithAlpha(0.35f));
        card.At(Anchor.BottomLeft, area.Centre.X, area.Centre.Y);
        // Half of 300 by 96 is 150 by 48, so a centre at (157, -55) leaves a margin of 7 on both
        // sides of the corner.
        var plate = card.AddImage("kit/rounded", 300, 96).Tinted(Palette.Ink).At(Anchor.TopLeft, 157, -55);
        plate.AddLabel(kindKey, 32, 280).At(0, 20);
        plate.AddLabel("", 28, 280).At(0, -20).Text = placement;
    }
}
