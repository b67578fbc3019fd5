/*
 * Creates the publisher's panels, the spot for the small native advert and the two promoted-game
 * items. BottomPanel must exist before BuildPublisherPanels runs, because the items are placed in
 * its bar and follow its events.
 */
using Quorn;

namespace Stowaway.Game;

public sealed partial class UIMainManager
{
    public ConsentUIPanel ConsentUiPanel = null!;
    public StopPanel stopPanel = null!;
    public SkipLevel skipLevel = null!;

    private void BuildPublisherPanels()
    {
        var advertSpot = Canvas.Create("Adverts", Object, UiOrder.Bars).AddImage("kit/pill", 340, 190);
        ConsentUiPanel = Place(new ConsentUIPanel());
        stopPanel = Place(new StopPanel());
        skipLevel = Place(new SkipLevel());
        // The spot starts hidden, and QuitUI decides when to activate it.
        Place(new QuitUI { PushHotItem = advertSpot.At(Anchor.Bottom, 0, 560).Hidden().Rect });
        if (GameManager.GameDebug)
            Place(new DebugPanel());
        PlacePushItem(XyxManager.IconKey, Anchor.BottomLeft, 104);
        PlacePushItem(XyxManager.VideoKey, Anchor.BottomRight, -104);
    }

    /// <summary>Promoted games come and go with the home screen's bottom bar.</summary>
    private void PlacePushItem(string key, Vector2 corner, float x)
    {
        var bar = BottomPanel.UiElement;
        var item = bar.Content.AddRect(key, 170, 170).At(corner, x, 390).Add(new PushItem(key));
        // Shown as the bar starts to come in but hidden only once it has gone, so the item stays
        // visible through both animations.
        bar.InStarted += () => item.SetVisible(true);
        bar.OutFinished += () => item.SetVisible(false);
    }
}
