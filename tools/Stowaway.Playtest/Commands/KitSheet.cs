/*
 * Fills a page with samples of the interface widgets, so that their look can be judged together.
 * One column holds rows of tabs, cards, buttons and smaller parts, added from top to bottom. The
 * controls get null or an empty action, as the page is for looking at.
 */
namespace Stowaway.Playtest;

/// <summary>Every widget of the kit on one page.</summary>
internal static class KitSheet
{
    public static void Fill(UiRect page)
    {
        page.AddBackdrop();
        page.AddFrame("SLOT_PRIZES", 960, 1640, () => { });
        var column = page.AddColumn(44).At(0, -30).Rect;

        var tabs = column.AddRow(20).Rect;
        // One tab is selected and one is not, to show both states.
        tabs.AddTab("SLOT_TAB_SETS", null, 380, "icons/costume").Selected = true;
        tabs.AddTab("SLOT_TAB_PETS", null, 380, "icons/pet").Selected = false;

        var cards = column.AddRow(30).Rect;
        cards.AddRewardCard().Show(Picture.Get("icons/coins"), "500");
        cards.AddRewardCard().Show(Picture.Get("icons/hammer"), "3");
        cards.AddRewardCard().Show(new ModelPicture([Model.Get("characters/imposter")]));

        column.AddProgressBar(780).Value = 0.6f;

        var colors = column.AddRow(30).Rect;
        // Goes through the enum, so a new colour appears here by itself and widens the row.
        foreach (var color in Enum.GetValues<ButtonColor>())
            colors.AddIconButton("icons/star", color, null);

        var buttons = column.AddRow(30).Rect;
        buttons.AddButton("VAULT_CRAFT", ButtonColor.Green, null, 360, icon: "icons/hammer");
        buttons.AddVideoButton("RESULT_TRIPLE", null, 440);

        var small = column.AddRow(60).Rect;
        small.AddFeatureButton("icons/wheel", "SPIN_HOME", null).Rect.AddDot();
        small.AddPriceTag().Amount.Text = "1500";
        small.AddTextInput(260);

        column.AddTextButton("TRIAL_DECLINE", null);
    }
}
