/*
 * Checks the panels that depend on the channel, region and debug mode, along with the exit and
 * pause dialogs and the small native advert. Host settings choose the variant and are written
 * before Start, then scripts of taps and keys walk through the game. The results are read from
 * visible panels, buttons and texts, from the profile, or from the clock through AssertTimeRuns.
 * Time matters because the exit and pause dialogs stop it and have to let it go again.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class ChannelPanelTests : GameTest
{
    /// <summary>
    /// Leads from home to the about page and ends once that page is open, so that a script can go
    /// on directly with its buttons.
    /// </summary>
    private const string OpenAbout =
        "tap MainPanelUI.OnClickSetting\ntap Setting.MoreClick\ntap SettingPanel.OnAboutClick\nuntil SkipLevel";

    private static IEnumerable<string> Buttons => Sight.Buttons().Select(found => found.Button.Id);

    [Fact]
    public void Escape_stops_time_until_the_player_stays_and_leaving_saves_everything()
    {
        // The second Escape follows at once and must not close the dialog that the first has
        // opened. Opening it again right after a cancel must stop time too.
        Start(level: 2, gold: 10).Run("key Escape\nkey Escape\nuntil QuitUI");
        AssertTimeRuns(false);
        Game.Run("tap QuitUI.CancelBut\nkey Escape\nuntil QuitUI");
        AssertTimeRuns(false);
        Game.Run("tap QuitUI.CancelBut\nwait 0.1");
        AssertTimeRuns(true);

        Game.Run("key Escape\nuntil QuitUI");
        // The gold is added while the dialog is open, so the 15 on disk can only come from a save
        // made on or after this line.
        Profile.AddGold(5);
        Game.Tap("QuitUI.AffirmBut");

        Assert.True(App.HasQuit);
        Assert.Equal(15, OnDisk().GetInt("Gold"));
    }

    [Fact]
    public void A_channel_with_its_own_exit_dialog_shows_only_that()
    {
        HostSettings["channelExitDialog"] = "true";
        // The second Escape closes the channel's dialog, and QuitUI must not follow it.
        Start().Run("key Escape\nuntil ChannelExitDialog\nkey Escape\nwait 1");
        Assert.Empty(Sight.Panels().Intersect(["QuitUI", "ChannelExitDialog"]));
        AssertTimeRuns(true);

        Game.Run("key Escape\ntap ChannelExitDialog.Exit");
        Assert.True(App.HasQuit);
    }

    [Fact]
    public void The_pause_panel_stops_a_level_and_keeps_the_exit_dialog_away()
    {
        Start(level: 2);
        Assert.False(Game.CanTap("MainPanelUI.OnPauseClick"));

        // Escape is pressed straight after the pause button, when both dialogs could want to open;
        // only StopPanel may. The win at the end shows that the level goes on after Resume.
        Game.Run("tap MainPanelUI.TapToPlay\ntap MainPanelUI.OnPauseClick\nkey Escape\nuntil StopPanel");
        Assert.DoesNotContain(nameof(QuitUI), Sight.Panels());
        AssertTimeRuns(false);

        Game.Run("tap StopPanel.Resume\nwin");
    }

    /// <summary>
    /// The columns are the channel, the one extra button it has on the about page, and the key of
    /// its contact text; null means that there is none.
    /// </summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("vivo", null, "CONTACT_EMAIL")]
    [InlineData("oppo", "SkipLevel.GengDuoJingCai", "CONTACT_CHAT")]
    [InlineData("huawei", "SkipLevel.SetZhuXiao", null)]
    public void Each_channel_shows_its_own_buttons(string channel, string? ownButton, string? contact)
    {
        HostSettings["channel"] = channel;
        Start(level: 2).Run(OpenAbout);

        string[] pages =
        [
            "SkipLevel.UserAgreement",
            "SkipLevel.PrivacyPolicy",
            .. ownButton is null ? [] : new[] { ownButton },
        ];
        // The order counts as well: the close button comes first, then the two legal pages, then
        // the channel's own button.
        Assert.Equal(["SkipLevel.Hide", .. pages], Buttons);
        Assert.Equal(
            contact is null ? null : Texts.Get(contact),
            Sight.Texts().SingleOrDefault(t => t.StartsWith("Questions?"))
        );
        // Each page has to open a message that can be closed, or the next tap would not get
        // through.
        foreach (var page in pages)
            Game.Run($"tap {page}\ntap MessageDialog.Close");

        Game.Run("tap SkipLevel.Hide\nkey Escape\nuntil QuitUI");
        Assert.Equal(channel == "oppo", Game.CanTap("QuitUI.GengDuoJingCai"));
    }

    [Fact]
    public void In_the_EEA_consent_is_asked_until_it_is_given_and_elsewhere_never()
    {
        Start().Wait(1);
        Assert.DoesNotContain(nameof(ConsentUIPanel), Sight.Panels());

        (HostSettings["region"], HostSettings["privacyPage"]) = ("eea", "https://example.org/privacy");
        // The question is left unanswered here, so it has to come back after the restart. Only the
        // accept ends it; reading the privacy page first opens the configured address and does not
        // count as an answer.
        Start().UntilPanel(nameof(ConsentUIPanel));
        Restart().Run("tap ConsentUIPanel.OnPrivacyClicked\ntap ConsentUIPanel.OnAcceptClick");
        Assert.Equal(["https://example.org/privacy"], Game.OpenedUrls);

        Restart().Wait(1);
        Assert.DoesNotContain(nameof(ConsentUIPanel), Sight.Panels());
        Assert.True(Profile.IsInEEARegion);
    }

    [Fact]
    public void The_small_native_advert_shows_at_home_and_nowhere_else()
    {
        HostSettings["otherAdverts"] = "placeholder";
        Start(level: 2).Until(() => Sight.Texts().Contains("mini_video"), "the advert");

        Game.Run("tap BottomPanel.OnShopClick\nwait 1");
        Assert.DoesNotContain("mini_video", Sight.Texts());
        // Escape leaves the shop as its back button does.
        Game.Run("key Escape\nwait 1");
        // Back at home the small advert returns alone, without a load message left over from the
        // shop.
        Assert.Equal(["mini_video"], Sight.Texts().Intersect(["mini_video", "load_msg"]));
        Game.Tap("MainPanelUI.TapToPlay");
        AssertItStaysAway();

        // Within a level, the quit dialog opening and closing must not bring the advert back as a
        // return to home does.
        void AssertItStaysAway()
        {
            Game.Run("key Escape\ntap QuitUI.CancelBut\nwait 1");
            Assert.DoesNotContain("mini_video", Sight.Texts());
        }
    }

    [Fact]
    public void The_small_native_advert_makes_way_for_each_feature_and_comes_back()
    {
        HostSettings["otherAdverts"] = "placeholder";
        // At this level the daily reward panel opens by itself and would cover the buttons used
        // below.
        Start(level: 12).Tap("DailyRewardPanel.OnClose");
        (string Open, string Close)[] features =
        [
            ("BottomPanel.OnWeaponClick", "EquipmentCanvas.Back"),
            ("BottomPanel.OnSkinClick", "DecorUIPanelVersion2.OnClose"),
            ("SpecialOfferHome.OnClick", "SpecialOfferPanel.OnClose"),
            ("LuckySpinHome.OnClick", "LuckySpinUIPanel.CloseUIElement"),
            ("DailyMissionHome.OnClick", "DailyMissionPanel.CloseUIElement"),
        ];

        foreach (var (open, close) in features)
        {
            Game.Run($"tap {open}\nwait 1");
            // Allowing the item by hand, as other code might while the feature is open, must not
            // be enough to show the advert. It may return only after the feature has closed.
            BaseUI.AllowPushItem(true);
            Game.Wait(1);
            Assert.False(Sight.Texts().Contains("mini_video"), $"The advert shows after {open}");

            Game.Tap(close);
            Game.Until(() => Sight.Texts().Contains("mini_video"), $"the advert after {close}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debug_keys_work_in_debug_mode_only(bool debug)
    {
        // This writes True or False with a capital, so the setting has to be read without regard
        // to case.
        HostSettings["debug"] = $"{debug}";

        // Key 6 sets the gold to 1000 instead of adding to it, B opens the decor panel and F1 the
        // debug options.
        Start(level: 2, gold: 50).Run("key 6\nkey B\nkey F1\nwait 1");

        Assert.Equal(debug ? 1000 : 50, Profile.Gold);
        Assert.Equal(debug, Sight.Panels().Contains("DecorUIPanelVersion2"));
        Assert.Equal(debug, Game.CanTap("DebugOptions.AddGold"));
    }

    [Fact]
    public void Keys_typed_into_a_box_are_no_shortcuts()
    {
        HostSettings["debug"] = "true";
        // The a, b and 6 go into the focused box, so neither the gold nor the decor panel may
        // react.
        Start(level: 2, gold: 50).Run($"{OpenAbout}\ntap TextInput.Focus\nkey a\nkey b\nkey 6\nwait 1");
        Assert.Equal((50, false), (Profile.Gold, Sight.Panels().Contains("DecorUIPanelVersion2")));

        // Four Backspaces empty the amount box before 16 is typed, so AddGold makes 50 + 16 = 66.
        // Tapping that button also takes the focus from the box, which is why the next 6 is a
        // shortcut again.
        var clear = string.Concat(Enumerable.Repeat("\nkey Backspace", 4));
        Game.Run($"tap SkipLevel.Hide\nkey F1\ntap TextInput.Focus{clear}\nkey 1\nkey 6\ntap DebugOptions.AddGold");
        Assert.Equal(66, Profile.Gold);
        Game.Run("key 6\nwait 1.2");
        Assert.Equal(1000, Profile.Gold);
    }

    [Fact]
    public void The_debug_controls_jump_between_levels_and_refuse_what_is_no_level()
    {
        HostSettings["debug"] = "true";
        // There is no level before 1, and neither a letter nor 0 is a level, so the player stays
        // at 1 after all three attempts.
        Start(level: 1)
            .Run($"{OpenAbout}\ntap SkipLevel.PreviousLevel\ntap TextInput.Focus\nkey a\ntap SkipLevel.ButConfirm");
        Game.Until(() => Sight.Texts().Contains(Texts.Get("输入错误")), "the toast");
        Game.Run("tap TextInput.Focus\nkey Backspace\nkey 0\ntap SkipLevel.ButConfirm");
        Assert.Equal(1, Profile.GameLevel);

        // Enter confirms like the button: 3 goes to level 3 and NextLevel to 4. The debug options
        // then step back to 3.
        Game.Run("tap TextInput.Focus\nkey 3\nkey Enter\ntap SkipLevel.NextLevel\ntap SkipLevel.Hide");
        Assert.Equal(4, Profile.GameLevel);

        Game.Run("key F1\ntap DebugOptions.Previouslevel\ntap DebugOptions.AddGold\ntap DebugOptions.SpeedX5");
        Assert.Equal((3, 1000, 5f), (Profile.GameLevel, Profile.Gold, Time.Scale));
    }

    /// <summary>
    /// Compares the game's clock across a wait of one second: it has to advance by 1 when time runs
    /// and by 0 when a dialog has stopped it.
    /// </summary>
    private void AssertTimeRuns(bool runs)
    {
        var before = Time.Now;
        Game.Wait(1);
        Assert.Equal(runs ? 1 : 0, Time.Now - before, 0.001);
    }
}
