/*
 * Drives the shop as a player would and checks what each purchase or video grants, what remains on
 * offer and what the store dialog says. Tests send short scripts of taps, waits and answers to
 * Game.Run, then compare the profile, the save on disk and the visible texts. Restart begins the
 * game again on the same saves, which shows whether a grant lasts and is not repeated.
 * CancelThenBuy holds the common path: refuse, see no change, accept, see the amount, then claim.
 */
using System.Globalization;
using Stowaway.Game;

namespace Stowaway.Tests;

public class ShopTests : GameTest
{
    /// <summary>
    /// Game.Run takes one command a line; until holds the script back until the panel is there.
    /// </summary>
    private const string OpenShop = "tap GoldPanel.OnGoldClick\nuntil ShopPanel";
    /// <summary>
    /// A purchase leaves the reward panel open, so it is claimed and given a moment to go before
    /// the next tap.
    /// </summary>
    private const string Claim = "tap RecivedPanel.OnClaimClick\nwait 0.3";
    private const string FreeGold = "GoldVideoPack.OnWatchVideo";

    /// <summary>
    /// Needs a running GameManager, so it can be used only after Start.
    /// </summary>
    private static ShopConfigData Table => GameManager.Instance.ShopConfigData;
    private static int GoldHammers => Profile.HammerProfile.GetCountHammer(HammerType.HammerGold);

    [Fact]
    public void Every_pack_gives_nothing_when_cancelled_and_its_amount_when_bought()
    {
        Start(level: 2).Run(OpenShop);
        var announced = ListenForPurchases();

        // The index completes the tap command, because the cells share one handler name and only
        // the number tells them apart.
        foreach (var (cell, pack) in Table.goldPackList.Index())
            CancelThenBuy($"ResourcesPack.BuyPackClick {cell}", gold: pack.gold);
        // For a hammer pack the field named gold holds the number of hammers.
        foreach (var (cell, pack) in Table.hammerPackList.Index())
            CancelThenBuy($"HammerPack.BuyPackClick {cell}", hammers: pack.gold);

        // The gold packs were bought first and are not in this list: only hammer packs raise the
        // event, once each, and a cancelled purchase raises none.
        Assert.Equal(Table.hammerPackList.Select(pack => pack.packageId), announced);
        // The bar counts up to the new total, so its text reaches the profile's gold only after a
        // while.
        Game.Until(() => Sight.Texts().Contains($"{Profile.Gold}"), "the gold bar to catch up");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hammer_shelf_follows_its_setting_each_time_the_shop_opens(bool atStart)
    {
        GameSettings["isHammerPackInShopView"] = $"{atStart}";
        Start(level: 2).Run(OpenShop);
        Assert.Equal(atStart, Game.CanTap("HammerPack.BuyPackClick"));

        // As when a remote value arrives after the shop was built.
        GameManager.Instance.gameConfig.isHammerPackInShopView = !atStart;
        // Closing and opening again is enough for the changed setting to show, with no restart.
        Game.Run($"tap ShopPanel.OnCloseClick\nwait 1\n{OpenShop}");
        Assert.Equal(!atStart, Game.CanTap("HammerPack.BuyPackClick"));
    }

    [Fact]
    public void The_basic_removal_puts_the_premium_one_on_sale_and_that_ends_both_offers()
    {
        Start(level: 2).Run(OpenShop);
        var announced = ListenForPurchases();

        CancelThenBuy("ShopPanel.NoAdsBasic");
        Assert.Equal(2, Profile.NoAdsPremiumProfile.GoldMultiplier);
        Assert.False(Game.CanTap("ShopPanel.NoAdsBasic"));
        // Buying the basic removal changes the premium offer to its sale price, so the next
        // purchase is made under the sale product.
        Assert.Contains(Table.NoAdsPremiumSale.defaultPrice, Sight.Texts());

        CancelThenBuy("ShopPanel.NoAdsPremium");
        // The basic removal raises the purchase event and the premium one does not, so one id is
        // expected after two purchases.
        Assert.Equal([Table.NoAds.packageId], announced);
        Restart().Run(OpenShop);

        Assert.True(Device.Get<IPurchaseService>().IsOwned(ProductName.PremiumNoAdsSale));
        Assert.Equal(3, Profile.NoAdsPremiumProfile.GoldMultiplier);
        Assert.True(Profile.PetProfile.GetUnlock(Table.NoAdsPremium.PetType));
        Assert.DoesNotContain(Sight.Buttons(), found => found.Button.Id.StartsWith("ShopPanel.NoAds"));
    }

    /// <summary>
    /// The basic removal doubles the gold and the premium one triples it. Owning both leaves 3, as
    /// the multipliers are neither added nor multiplied together.
    /// </summary>
    [Theory]
    [InlineData(2, "NoAdsBasic")]
    [InlineData(3, "NoAdsPremium")]
    [InlineData(3, "NoAdsBasic", "NoAdsPremium")]
    public void A_removal_is_restored_after_the_save_is_gone(int multiplier, params string[] offers)
    {
        HostSettings["platform"] = "iphone";
        Start(level: 2).Run(OpenShop);
        foreach (var offer in offers)
            Game.Run($"tap ShopPanel.{offer}\npurchase accept\n{Claim}");
        // The pattern takes every file whose name starts with prefs, so the rights can come back
        // only from what the store says is owned.
        foreach (var save in Directory.GetFiles(Folder, "prefs.*"))
            File.Delete(save);

        // A new start hands it back, and restoring again grants nothing more.
        Restart().Run("tap MainPanelUI.OnClickSetting\ntap Setting.MoreClick");
        Assert.Equal(multiplier, Profile.NoAdsPremiumProfile.GoldMultiplier);
        // The pet belongs to the premium pack alone, so restoring the basic removal must not
        // unlock it.
        Assert.Equal(multiplier == 3, Profile.PetProfile.GetUnlock(Table.NoAdsPremium.PetType));
        Game.Tap("SettingPanel.OnRestorePurchaseClick");

        Assert.Equal(multiplier, Profile.NoAdsPremiumProfile.GoldMultiplier);
    }

    [Fact]
    public void Removing_adverts_stops_all_but_the_rewarded_ones()
    {
        HostSettings["otherAdverts"] = "placeholder";
        Start(level: 3).Run(OpenShop);
        // Both placeholder texts are on screen before the purchase, which gives their absence
        // later its meaning.
        Assert.Equal(["banner", "load_msg"], Sight.Texts().Intersect(["banner", "load_msg"]));

        Game.Run($"tap ShopPanel.NoAdsBasic\npurchase accept\n{Claim}\ntap {FreeGold}\nadvert watch");
        // The profile held no gold before, so the total is exactly one video's reward: rewarded
        // adverts still play and pay.
        Assert.Equal(ShopProfile.GoldReward, Profile.Gold);
        Game.Run("tap ShopPanel.OnCloseClick\nwait 3");
        Assert.DoesNotContain(Sight.Texts(), text => text.EndsWith(" advert"));

        // Runs through a start and the Escape key as well, to show that the removal outlasts the
        // session.
        Restart().Run("wait 3\nkey Escape\nwait 1");
        Assert.DoesNotContain(Sight.Texts(), text => text.EndsWith(" advert"));
    }

    [Fact]
    public void A_purchase_that_completes_while_the_shop_is_closed_is_granted_once()
    {
        // Loads the table straight from content, because the game that would supply it has not
        // started yet.
        var pack = Content.Load<ShopConfigData>(ShopConfigData.File).goldPackList[0];
        Start(level: 2);
        // Buys through the service with no shop open to receive it. The gold stays at 0 until the
        // shop is next opened, after a restart.
        Device.Get<IPurchaseService>().Purchase(pack.packageId);
        Game.Purchase();
        Assert.Equal(0, Profile.Gold);

        Restart().Tap("GoldPanel.OnGoldClick");
        Assert.Equal(pack.gold, Profile.Gold);

        // A second restart must neither add the gold again nor show the reward panel.
        Restart().Run(OpenShop);
        Assert.Equal(pack.gold, Profile.Gold);
        Assert.DoesNotContain(nameof(RecivedPanel), Sight.Panels());
    }

    /// <summary>
    /// The last date lies so close to the end of DateTime that reckoning a day or two ahead would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T10:00")]
    [InlineData("2090-01-01T10:00")]
    [InlineData("9999-12-30T10:00")]
    public void Five_videos_a_day_pay_gold_and_a_skipped_one_does_not_count(string now)
    {
        Start(level: 2, now: DateTime.Parse(now, CultureInfo.InvariantCulture))
            .Run($"{OpenShop}\ntap {FreeGold}\nadvert skip");
        // The skipped video pays nothing and uses up none of the five, as the loop below can still
        // watch them all.
        Assert.Equal(0, Profile.Gold);

        for (var video = 0; video < 5; video++)
            Game.Run($"tap {FreeGold}\nadvert watch");
        Game.Run("wait 1\nquit");

        // Thirteen hours after 10:00 is past 23:00 on the same day, so none are left. The 4000 is
        // five rewards of 800.
        Restart(TimeSpan.FromHours(13)).Run(OpenShop);
        Assert.Equal(4000, Profile.Gold);
        Assert.False(Game.CanTap(FreeGold));
        Assert.Contains("Videos left today: 0", Sight.Texts());

        // One more hour passes midnight, which brings back all five videos.
        Restart(TimeSpan.FromHours(1)).Run("tap BottomPanel.OnShopClick\nuntil ShopPanel");
        Assert.True(Game.CanTap(FreeGold));
        Assert.Contains("Videos left today: 5", Sight.Texts());
    }

    /// <summary>
    /// Whatever the count or date, the player starts with five videos, so watching one leaves 4.
    /// The unfinished list also names an unknown product, which must not stop the shop.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "2031-01-01")]
    [InlineData(int.MinValue, "2026-03-03")]
    [InlineData(5, "yesterday")]
    public void A_damaged_count_or_date_leaves_five_videos(int count, string date)
    {
        (Saved["s_d_w_count"], Saved["DATETIEMNOW"], Saved["store_unfinished"]) = (count, date, ",no such thing,");

        Start(level: 2).Run($"{OpenShop}\ntap {FreeGold}\nadvert watch");

        Assert.Contains("Videos left today: 4", Sight.Texts());
    }

    [Theory]
    [InlineData(Language.En)]
    [InlineData(Language.Zh)]
    public void The_store_names_what_each_product_holds_how_much_and_its_price_as_the_shop_has_them(Language language)
    {
        Start(level: 2, language: language).Run(OpenShop);

        foreach (var (cell, pack) in Table.goldPackList.Index())
            AssertNamed($"ResourcesPack.BuyPackClick {cell}", pack, Texts.Format("HOST_STORE_GOLD", pack.gold));
        foreach (var (cell, pack) in Table.hammerPackList.Index())
            AssertNamed($"HammerPack.BuyPackClick {cell}", pack, Texts.Format("HOST_STORE_HAMMERS", pack.gold));
        // Worked out once and used for both prices, because the sale pack is expected to hold the
        // same contents.
        var premium = PremiumPackWords.Contents(Table.NoAdsPremium);
        AssertNamed("ShopPanel.NoAdsPremium", Table.NoAdsPremium, premium);
        AssertNamed("ShopPanel.NoAdsBasic", Table.NoAds, Texts.Format("HOST_STORE_NO_ADS", Table.NoAds.xGold));
        Game.Run($"tap ShopPanel.NoAdsBasic\npurchase accept\n{Claim}");
        // The same button now opens the sale pack, as the basic removal has just been bought.
        AssertNamed("ShopPanel.NoAdsPremium", Table.NoAdsPremiumSale, premium);
        foreach (var costume in Table.NoAdsPremium.Costumes)
            Assert.Contains(Texts.Get(costume.NameKey), premium);

        void AssertNamed(string button, IapPackageInfo pack, string contents)
        {
            Game.Run($"tap {button}\nuntil PurchaseDialog");
            Assert.Contains(contents, Sight.Texts());
            Assert.Contains(Texts.Format("HOST_STORE_PRICE", pack.defaultPrice), Sight.Texts());
            // Cancelling closes the dialog and buys nothing, so the next product starts from the
            // same shop.
            Game.Run("purchase cancel\nwait 0.3");
        }
    }

    /// <summary>
    /// Each costume already owned drops out of the sentence, and the joining words change with what
    /// is left: with both owned, "and" moves in front of the gold.
    /// </summary>
    [Theory]
    [InlineData(Language.En, false, "", "No more ads, ×3 gold for every win, the Captain's Cap and the Robot")]
    [InlineData(Language.En, true, "hat", "No more ads, ×3 gold for every win and the Robot")]
    [InlineData(Language.En, false, "pet", "No more ads, ×3 gold for every win and the Captain's Cap")]
    [InlineData(Language.En, true, "hat pet", "No more ads, and ×3 gold for every win")]
    [InlineData(Language.Zh, false, "", "去除广告，每次胜利金币 ×3，再送船长帽和机器人")]
    [InlineData(Language.Zh, true, "pet", "去除广告，每次胜利金币 ×3，再送船长帽")]
    [InlineData(Language.Zh, false, "hat pet", "去除广告，每次胜利金币 ×3")]
    public void The_premium_dialog_names_only_the_costumes_that_the_player_lacks(
        Language language,
        bool onSale,
        string owned,
        string contents
    )
    {
        Start(level: 2, language: language);
        var pack = Table.NoAdsPremium;
        // Costumes are unlocked before the shop opens, so it is built with them already owned.
        if (owned.Contains("hat"))
            Profile.HatProfile.Records[(int)pack.HatType].IsUnlock = true;
        if (owned.Contains("pet"))
            Profile.PetProfile.SetUnlock((int)pack.PetType);
        Game.Run(OpenShop);
        if (onSale)
            Game.Run($"tap ShopPanel.NoAdsBasic\npurchase accept\n{Claim}");
        var shown = $"1 {Texts.Get(pack.ShownCostume!.NameKey)}";
        // The shop lists the costume exactly when it is still locked, so both sides must be true
        // or both false.
        Assert.Equal(!Costumes.RecordOf(pack.ShownCostume).IsUnlock, Sight.Texts().Contains(shown));

        Game.Run("tap ShopPanel.NoAdsPremium\nuntil PurchaseDialog");

        Assert.Contains(contents, Sight.Texts());
        Assert.Contains(
            Texts.Format("HOST_STORE_PRICE", (onSale ? Table.NoAdsPremiumSale : pack).defaultPrice),
            Sight.Texts()
        );
    }

    /// <summary>
    /// Three costumes need a separator between the first two and the joining word only before the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(Language.En, "No more ads, ×3 gold for every win, the Captain's Cap, the Captain and the Robot")]
    [InlineData(Language.Zh, "去除广告，每次胜利金币 ×3，再送船长帽、船长和机器人")]
    public void A_pack_of_three_costumes_names_them_as_a_list(Language language, string contents)
    {
        Start(level: 2, language: language);
        // Built by hand to hold a skin besides the hat and the pet.
        var pack = new NoAdsPremium
        {
            packageId = "three",
            defaultPrice = "",
            xGold = 3,
            HatType = HatType.CaptainHat,
            Skintype = SkinType.Captain,
            PetType = PetType.Robot,
        };

        Assert.Equal(contents, PremiumPackWords.Contents(pack));
    }

    /// <summary>
    /// Returns the list that the listener goes on filling, so callers read it after their
    /// purchases.
    /// </summary>
    private static List<string> ListenForPurchases()
    {
        var ids = new List<string>();
        EventManager.Instance.AddListener<IapPurchasedEvent>(purchase => ids.Add(purchase.productId));
        return ids;
    }

    /// <summary>
    /// Leave gold and hammers at 0 for products that grant neither; the counts must then stay as
    /// they were.
    /// </summary>
    private void CancelThenBuy(string button, int gold = 0, int hammers = 0)
    {
        var before = (Profile.Gold, GoldHammers, Profile.NoAdsPremiumProfile.GoldMultiplier);

        Game.Run($"tap {button}\npurchase cancel\nwait 0.3");
        Assert.Equal(before, (Profile.Gold, GoldHammers, Profile.NoAdsPremiumProfile.GoldMultiplier));

        Game.Run($"tap {button}\npurchase accept");
        // Gold is read from the save on disk before the reward is claimed, so a purchase must be
        // saved as soon as it is accepted. Hammers are read from the running profile.
        Assert.Equal((before.Gold + gold, before.GoldHammers + hammers), (OnDisk().GetInt("Gold"), GoldHammers));
        Game.Run(Claim);
    }
}
