/*
 * Plays the costume screen through taps, drags and waits, then checks the profile, the visible
 * texts and buttons, and the models. Stored values and settings are filled in before Open, which
 * starts the game and waits for the panel. Open also records the layout, from which the name
 * properties choose the buttons to tap, so one test can cover both layouts.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class CostumeScreenTests : GameTest
{
    /// <summary>
    /// Set by Open. The names below depend on it, so they are right only after that call; until
    /// then 0 would give those of the second layout.
    /// </summary>
    private int layout;

    private string Panel => layout == 1 ? "DecorUIPanel" : "DecorUIPanelVersion2";
    private string Hat => layout == 1 ? "HatItemUI" : "HatItemUiVersion2";
    private string Suit => layout == 1 ? "TrousersItemUI" : "TrousersItemUiVersion2";
    private string Pet => layout == 1 ? "PetItemUI" : "PetItemUiVersion2";
    private string Tab => layout == 1 ? "DecorItem.OnClick" : "CostumeButton.OnSelect";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void What_is_bought_and_worn_survives_a_power_cut_with_the_screen_open(int type)
    {
        Open(type, level: 11, gold: 1000);

        // Wearing and reopening come first: neither may detach a cell from the profile.
        Game.Tap(Tab, 1);
        BuyAndWear(Suit);
        Game.Run($"tap {Panel}.OnClose\ntap BottomPanel.OnSkinClick");
        Game.Tap(Tab, 2);
        BuyAndWear(Pet);
        Game.Tap(Tab, 0);
        BuyAndWear(Hat);
        Game.Wait(2);
        // The panel is still open here, so nothing that is saved only on closing would survive.
        Restart();

        // The suit, the pet and the hat leave 50 of the 1000 gold; a purchase lost or charged
        // twice would show here.
        Assert.Equal(1000 - 300 - 450 - 200, Profile.Gold);
        Assert.Equal(SkinType.Captain, Profile.SkinProfile.GetSkinUsed());
        Assert.True(Profile.PetProfile.GetUnlock(PetType.MiniCew));
        Assert.Equal(HatType.CaptainHat, Profile.HatProfile.GetHatUsed());
        Assert.True(Profile.HatProfile.ChecHatUnlocked((int)HatType.CaptainHat));

        Game.StartBattle();
        var imposter = GameController.Instance.levelController.GetImposter()!;
        var outfit = imposter.Object.GetInChildren<ImporterDecorUI>()!.Outfit;
        Assert.Equal((HatType.CaptainHat, SkinType.Captain), (outfit.Hat, outfit.Colours));
        // The first layout carries only the suit's colours into battle, the second its pieces as
        // well.
        Assert.Equal(type == 1 ? SkinType.None : SkinType.Captain, outfit.Pieces);
        Assert.Equal(PetType.MiniCew, imposter.PetControll!.petType);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Videos_lower_the_price_until_the_last_one_buys_the_costume(int type)
    {
        Open(type, level: 4, gold: 150);
        // Looks the button up afresh on each call, since its face changes with the price. Single
        // also requires that exactly one hat is for sale.
        Picture? GoldButton() => Sight.Buttons($"{Hat}.OnBuyGold").Single().Button.Face!.Picture;

        // The hat costs 200, so 150 gold is refused. The first video takes off 100, which makes it
        // affordable, and the second hands it over with the gold untouched.
        Game.Tap($"{Hat}.OnBuyGold");
        Assert.Contains("Not enough gold", Sight.Texts());
        Assert.Equal(Buttons.FaceOf(ButtonColor.Grey), GoldButton());

        WatchVideo();
        Assert.Contains("100", Sight.Texts());
        Assert.Contains("1/2", Sight.Texts());
        Assert.Equal(Buttons.FaceOf(ButtonColor.Green), GoldButton());

        WatchVideo();
        Game.Run($"tap RecivedPanel.OnClaimClick\ntap {Hat}.OnBuyUse");
        Assert.Equal((150, HatType.CaptainHat), (Profile.Gold, Profile.HatProfile.GetHatUsed()));
    }

    /// <summary>
    /// The full price is 200 and a stored count can take off 100 at most: both 1 and 50 leave 400
    /// of 500 gold. A negative count takes off nothing and must not raise the price, so 300 remain.
    /// </summary>
    [Theory]
    [InlineData(1, 400)]
    [InlineData(50, 400)]
    [InlineData(-3, 300)]
    public void A_stored_video_count_never_takes_off_more_than_the_videos_could(int videos, int goldLeft)
    {
        Saved["HATCaptainHat"] = videos;
        Open(2, level: 4, gold: 500);

        Game.Tap($"{Hat}.OnBuyGold");

        Assert.Equal(goldLeft, Profile.Gold);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Trying_on_changes_only_the_models_and_one_costume_is_worn_at_a_time(int type)
    {
        (Saved["hat_l"], Saved["hat_unlock_l"], Saved["hat_used_l"]) = ("1,3", "1,1", "1,0");
        Open(type, level: 7);
        var heard = new List<(HatType, bool)>();
        CostumeSignals.OnUsed(DecorType.Hat, (id, isPreview) => heard.Add(((HatType)id, isPreview)));

        // The two taps on cell 2 add one signal between them, which puts the worn hat back on the
        // models. The last of the four signals comes from closing and reopening, which ends the
        // trial of the Plunger.
        foreach (var cell in (int[])[1, 2, 2, 3])
            Game.Tap($"{Hat}.ClickItem", cell);
        Game.Run($"tap {Panel}.OnClose\ntap BottomPanel.OnSkinClick\nuntil {Panel}");
        Assert.Equal(
            [(HatType.Egg, true), (HatType.CaptainHat, false), (HatType.Plunger, true), (HatType.CaptainHat, false)],
            heard.Take(4)
        );

        // Nothing tried on was put into the profile, so this button wears the other owned hat, and
        // the Captain's must come off by itself.
        Game.Tap($"{Hat}.OnBuyUse");
        Assert.Equal([(int)HatType.HardHat], Profile.HatProfile.Records.Where(hat => hat.IsUsed).Select(hat => hat.Id));
        Game.Tap($"{Hat}.OnRemoveItem");
        Assert.Equal(HatType.None, Profile.HatProfile.GetHatUsed());
        // A button shown again answers once it has been in view for an entrance's time.
        Game.Wait(0.3);
        // With no hat worn, both owned hats offer to be worn again.
        Assert.Equal(2, Sight.Buttons($"{Hat}.OnBuyUse").Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_preview_shows_the_pet_that_is_tried_or_worn_and_forgets_a_trial_on_closing(int type)
    {
        (Saved["pet_l"], Saved["pet_unlock_l"], Saved["pet_used_l"]) = ("0", "1", "1");
        Open(type, level: 7);
        // Held across closing and reopening, so the later checks read the same view. After returns
        // the pet's type with the number of active models; a count of 1 shows that the previous
        // model was hidden.
        var view = GameController.Instance.skinScene.PetView;
        (PetType, int) After(string steps)
        {
            Game.Run(steps);
            return (view.petType, view.Object.Children.Count(model => model.ActiveSelf));
        }

        Assert.Equal((PetType.MiniCew, 1), After($"tap {Tab} 2"));
        Assert.Equal((PetType.Robot, 1), After($"tap {Pet}.ClickItem 1"));
        Assert.Equal((PetType.Linnow, 1), After($"tap {Pet}.ClickItem 2"));
        // Going back to a pet that was already shown must again leave a single model active.
        Assert.Equal((PetType.Robot, 1), After($"tap {Pet}.ClickItem 1"));
        Assert.Equal((PetType.MiniCew, 1), After($"tap {Panel}.OnClose\ntap BottomPanel.OnSkinClick\nuntil {Panel}"));
        Assert.Equal((PetType.None, 0), After($"tap {Pet}.OnRemoveItem"));
    }

    /// <summary>
    /// Without the outfit setting the brows stay and only the Pain hat hides the goggles. With it
    /// the mask alone is shown, whichever hat is worn.
    /// </summary>
    [Theory]
    [InlineData(false, HatType.Egg, true, true, false)]
    [InlineData(false, HatType.Pain, true, false, false)]
    [InlineData(true, HatType.Egg, false, false, true)]
    [InlineData(true, HatType.Pain, false, false, true)]
    public void The_face_follows_the_hat_and_the_outfit_setting(
        bool isCustomized,
        HatType hat,
        bool brows,
        bool goggles,
        bool mask
    )
    {
        GameSettings["isOutfitCustomized"] = isCustomized ? "true" : "false";
        (Saved["hat_l"], Saved["hat_unlock_l"]) = ($"{(int)hat}", "1");
        Open(2, level: 7);
        // This hat is on the premium page, so its button can be tapped only after turning to it.
        if (hat == HatType.Pain)
            Game.Tap("ButtonBarNew.OnPremiumClick");

        Game.Run($"tap {Hat}.OnBuyUse\nwait 0.5");

        var face = GameController.Instance.skinScene.Imposter.Object.Get<OutfitCustomizer>()!;
        // The two lists together must hold exactly three parts, in the order brows, goggles, mask.
        Assert.Equal([brows, goggles, mask], face.normalGoList.Concat(face.fakeGoList).Select(part => part.ActiveSelf));
    }

    [Fact]
    public void A_costume_goes_on_sale_after_its_level_is_beaten()
    {
        Open(2, level: 7);

        // At level 7 that level is still to be beaten, so its costume shows the condition in place
        // of a price, and just one hat can be bought.
        Assert.Single(Sight.Buttons($"{Hat}.OnBuyGold"));
        Assert.Contains("Beat level 7", Sight.Texts());
    }

    [Theory]
    [InlineData("OnSpinClick", "LuckySpinShowLevel", "LuckySpinUIPanel")]
    [InlineData("OnSlotMachineClick", "slotMachineLevelShow", "SlotMachinePanel")]
    public void A_prize_leads_to_where_it_is_won_once_that_is_open(string button, string setting, string panel)
    {
        // A setting of 3 means that level 3 has to be beaten first, so the prize opens at level 4.
        GameSettings[setting] = "3";
        Open(2, level: 3);

        Game.Run($"tap ButtonBarNew.OnPremiumClick\ntap {Hat}.{button}");
        Assert.Contains(Sight.Texts(), text => text.EndsWith("opens at level 4"));

        // Raised while the screen stays open: the same button must look at the level when it is
        // tapped, not when the screen was built.
        Profile.GameLevel = 4;
        Game.Run($"tap {Hat}.{button}\nuntil {panel}");
        Assert.DoesNotContain(Panel, Sight.Panels());
    }

    [Fact]
    public void Another_page_always_opens_on_its_classic_list()
    {
        Open(2, level: 7);

        // Leaves the hats on their premium page, visits another tab and returns. The classic list
        // must be back, with no spin button to tap.
        Game.Run($"tap ButtonBarNew.OnPremiumClick\ntap {Tab} 1\ntap {Tab} 0");

        Assert.Contains("Hard Hat", Sight.Texts());
        Assert.False(Game.CanTap($"{Hat}.OnSpinClick"));
    }

    [Fact]
    public void Swipes_turn_the_shown_strip_within_its_pages_and_press_nothing()
    {
        Open(1, level: 90, gold: 5000);
        Game.Tap(Tab, 2);
        Game.Wait(0.3);
        var pets = World.Find<PageManager>()!;
        // Drags across a buy button, centred on it, so a swipe mistaken for a press would spend
        // gold. The button is looked up each time because it moves with its page, and its height
        // is flipped because Drag counts from the other edge.
        int Swipe(float distance)
        {
            var gold = Sight.Buttons($"{Pet}.OnBuyGold")[0].Point;
            Game.Drag(gold.X - distance / 2, Screen.Height - gold.Y, gold.X + distance / 2, Screen.Height - gold.Y);
            Game.Wait(0.4);
            return pets.PageIndex;
        }

        // The swipes run from left to right: 60 stays on the first page, -36 is too short to turn,
        // -60 turns to the second, another -60 stops at that end, and 60 comes back.
        Assert.Equal([0, 0, 1, 1, 0], [Swipe(60), Swipe(-36), Swipe(-60), Swipe(-60), Swipe(60)]);
        Assert.Equal([0, 1100], pets.PageRects.Select(page => page.AnchoredPosition.X));
        Assert.Equal(5000, Profile.Gold);
        Game.Tap(Tab, 0);
        Assert.Contains("Hard Hat", Sight.Texts());
    }

    [Fact]
    public void A_won_costume_marks_its_tab_and_switched_off_pets_are_coming_soon()
    {
        GameSettings["IsPetView"] = "false";
        Open(1, level: 7);
        // Reads the tabs anew on each call, in the order hats, suits, pets.
        bool[] Dots() => [.. World.FindAll<DecorItem>().Select(tab => tab.HasNews)];

        // A suit and a pet are both unlocked, but only the suit's tab may end up marked: the pets
        // are switched off and their tab is the one opened.
        Profile.SkinProfile.SetUnlock(0);
        Profile.PetProfile.SetUnlock(0);
        Game.Tap(Tab, 2);

        Assert.Equal([false, true, false], Dots());
        Assert.Contains("Coming soon", Sight.Texts());
        Assert.False(Game.CanTap($"{Pet}.ClickItem"));
    }

    /// <summary>
    /// Settings must be in place before Start. The assignment inside the text keeps the field and
    /// the game's setting on the same layout, and it comes before Panel is first read. The daily
    /// reward may or may not appear, so closing it is only tried.
    /// </summary>
    private void Open(int type, int level, int gold = 0)
    {
        GameSettings["isSpecialOfferView"] = "false";
        GameSettings["CostumeUIType"] = $"{layout = type}";
        Start(level, gold).Wait(1);
        Game.TryTap("DailyRewardPanel.OnClose");
        Game.Run($"tap BottomPanel.OnSkinClick\nuntil {Panel}");
    }

    /// <summary>
    /// Buying does not put a costume on: the reward panel has to be claimed first, and then the
    /// cell's button wears it. The right tab must be open and the gold enough.
    /// </summary>
    private void BuyAndWear(string cell) =>
        Game.Run($"tap {cell}.OnBuyGold\ntap RecivedPanel.OnClaimClick\ntap {cell}.OnBuyUse");

    /// <summary>
    /// Only the second layout has an advert to sit through; in the first that step is an empty
    /// line.
    /// </summary>
    private void WatchVideo() => Game.Run($"tap {Hat}.OnBuyVideo\n{(layout == 2 ? "advert watch" : "")}\nwait 1");
}
