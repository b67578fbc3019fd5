/*
 * Checks the feedback that the player sees and hears: coins and chimes, the gold bar, toasts,
 * floating texts, pooled particle effects and the warning of a failed save. A test starts the
 * game, triggers one thing through the interface, the profile or the pooler, and moves on with
 * Game.Wait. The result is then read from the texts in Sight, from listeners or from the pooled
 * object itself. Many waits stop just before or after a moment, so a changed duration in the game
 * calls for new waits here.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class FeedbackTests : HomeTest
{
    [Fact]
    public void A_coin_flight_announces_the_gold_once_and_chimes_nine_times()
    {
        Start();
        var (announced, chimes) = (0, 0);
        var chime = SoundController.Instance.EffectSoundData.GetSound(SoundType.GoldReceived);
        EventManager.Instance.AddListener<ChangeGoldEvent>(_ => announced++);
        // Compares each started clip with the chime, so other sounds do not disturb the count.
        Mixer.Started += clip => chimes += clip == chime ? 1 : 0;

        Ui.PlayGoldEffect(Ui.coinEffectCanvas);

        Game.Wait(0.9);
        Assert.Equal((0, 0), (announced, chimes));
        // At 0.9 seconds nothing has arrived; by 2.9 all nine chimes have sounded, yet the gold
        // was announced only once.
        Game.Wait(2);
        Assert.Equal((1, 9), (announced, chimes));
    }

    [Fact]
    public void The_gold_bar_ends_on_the_later_of_two_changes_to_the_last_digit()
    {
        Start();
        Profile.AddGold(500);
        Game.Wait(0.4);
        // 500 + 123,456,289 = 123,456,789, so the bar must end on the sum, not on the target of
        // the first change.
        Profile.AddGold(123_456_289);
        Game.Wait(1.2);

        Assert.Contains("123456789", Sight.Texts());
    }

    [Fact]
    public void A_toast_replaces_the_last_and_leaves_even_while_time_stands_still()
    {
        Start();
        Time.Scale = 0;
        HintPanel.Instance!.Show("111");
        Game.Wait(1.2);
        HintPanel.Instance.Show("222");
        Game.Wait(1.2);
        Assert.Equal(["222"], Sight.Texts().Intersect(["111", "222"]));

        // The second toast is still there 1.2 seconds after it was shown and gone after 1.7,
        // although the time scale is zero.
        Game.Wait(0.5);
        Assert.DoesNotContain("222", Sight.Texts());
    }

    [Fact]
    public void A_floating_text_stays_on_the_screen_and_is_as_good_as_new_when_reused()
    {
        Start();
        var first = TextFly.Over(Ui.coinEffectCanvas);
        first.SetInfo("111");
        Game.Wait(1.6);

        var second = TextFly.Over(Ui.coinEffectCanvas, x: 520);
        second.SetInfo("222222222", 80);
        Game.Wait(0.2);

        // The same object comes back, so the alpha checked next shows that the earlier fade was
        // undone.
        Assert.Same(first, second);
        Assert.Equal(1, second.Object.Require<FadeGroup>().Alpha);
        Assert.InRange(second.Object.GetInChildren<StackLayout>()!.Rect.ScreenArea.Max.X, 1000, Screen.Width);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void An_effect_returns_to_its_pool_after_its_particles_have_had_their_time(bool cut, int seconds)
    {
        Start();
        var pooler = GameManager.Instance.pooler;
        pooler.effectList[EffectType.GroundCrack] = new(
            "Crack",
            o =>
                o.Add(
                    new Effect
                    {
                        EffectType = EffectType.GroundCrack,
                        particleSystem = o.Add(new ParticleEffect("smoke")),
                        seftDestroy = true,
                        clearParticle = cut,
                        waitToDestroyTime = 2,
                    }
                )
        );

        var effect = pooler.InstantiateEffect(EffectType.GroundCrack, Vector3.Zero);

        // Brackets the end: a cut effect still runs at 1.9 seconds and is free at 2.1, an uncut
        // one a second later.
        Game.Wait(seconds - 0.1);
        Assert.True(effect.IsRunning);
        Game.Wait(0.2);
        Assert.Same(effect, pooler.InstantiateEffect(EffectType.GroundCrack, Vector3.Zero));
    }

    [Fact]
    public void A_save_that_fails_is_told_to_the_player()
    {
        Start();
        // A directory with this name is in the way of the save, which makes it fail.
        Directory.CreateDirectory(Path.Combine(Folder, "prefs.json.tmp"));

        Profile.AddGold(1);
        Game.Wait(2);

        Assert.Contains(Texts.Get("SAVE_FAILED_IN_THE_WAY"), Sight.Texts());
    }
}
