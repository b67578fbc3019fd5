/*
 * Checks how adverts are requested, answered, counted and placed, with a scripted activity in the
 * role of the native side. A request goes out through OpenAd and appears in Activity.Calls; Answer
 * then sends back the text message that completes it. Requests also pause the mixer, so several
 * tests watch the audio together with the results. Values in Activity.Answers are set before the
 * step that depends on them, as they decide debug mode, the level gate and readiness.
 */
using Quorn;
using Stowaway.Game;

namespace Stowaway.Tests;

public class AdvertTests : PublisherTest
{
    private readonly List<bool> results = [];

    private static Vessik.ADManager Wrapper => Vessik.ADManager.Instance;

    /// <summary>
    /// The parts between the # signs are the advert's id, the outcome, the ecpm, the sid, the agent
    /// name and the open type. Missing parts become 0 or empty text, a number that can't be read
    /// such as lots becomes 0, and a missing outcome counts as failed. The message is sent twice,
    /// but the completion is heard once.
    /// </summary>
    [Theory]
    [InlineData("gold_mfzs#true#120#abc#net#2", "Success 120 abc net 2")]
    [InlineData("gold_mfzs#TRUE", "Success 0   ")]
    [InlineData("gold_mfzs#false#lots", "Failed 0   ")]
    [InlineData("gold_mfzs#", "Failed 0   ")]
    [InlineData("gold_mfzs", "Failed 0   ")]
    public void A_result_reaches_its_completion_once(string message, string expected)
    {
        var heard = new List<string>();
        ADManager.Instance.OpenAd(
            "gold_mfzs",
            (result, p) => heard.Add($"{result} {p!.GetEcpm()} {p.GetSid()} {p.GetAgentName()} {p.GetOpenType()}")
        );

        Answer(message);
        Answer(message);

        Assert.Equal([expected], heard);
    }

    /// <summary>
    /// An outcome that is neither true nor false, a seventh part, another advert's id and an empty
    /// text are all ignored. The request stays open and the audio paused until a proper answer
    /// comes.
    /// </summary>
    [Theory]
    [InlineData("gold_mfzs#yes")]
    [InlineData("gold_mfzs#true#1#2#3#4#5")]
    [InlineData("home_mfzs#true")]
    [InlineData("")]
    public void A_bad_or_foreign_message_leaves_the_request_waiting(string message)
    {
        Wrapper.OpenAd("gold_mfzs", results.Add);

        Answer(message);
        Assert.Empty(results);
        Assert.True(Mixer.Paused);

        Answer("gold_mfzs#true");
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(true, "onVideoPlay onVideoShow onVideoFinish onVideoComplered")]
    [InlineData(false, "onVideoPlay onVideoShow onVideoFinish")]
    public void A_video_is_counted_at_each_step(bool watched, string events)
    {
        Wrapper.OpenAd("box_mfzs", results.Add);
        Answer($"box_mfzs#{watched}");

        Assert.Equal([watched], results);
        // The request itself is taken out first, so that the comparison below covers the events
        // alone and in their order.
        Assert.True(Activity.Calls.Remove("openAd box_mfzs"));
        Assert.Equal(events.Split(' ').Select(e => $"TJCustomEvent {e} pvqdm_AD_box_mfzs"), Activity.Calls);
    }

    [Theory]
    [InlineData("gold_mfzs", false)]
    [InlineData("home_mfzs", false)]
    [InlineData("gold_mfzs", true)]
    public void Two_open_requests_leave_the_audio_as_it_was_before_the_first(string second, bool pausedBefore)
    {
        Mixer.Paused = pausedBefore;
        Wrapper.OpenAd("gold_mfzs", results.Add);
        // The pause keeps the second request clear of the limit of one second between requests. If
        // both carry the same id, the single gold answer has to complete both, because the home
        // answer then matches nothing.
        Seconds(1.1);
        Wrapper.OpenAd(second, results.Add);
        Assert.True(Mixer.Paused);

        Answer("gold_mfzs#true");
        Answer("home_mfzs#true");

        Assert.Equal([true, true], results);
        Assert.Equal(pausedBefore, Mixer.Paused);
    }

    [Fact]
    public void In_debug_mode_a_request_pays_at_once_unless_another_came_within_a_second()
    {
        Activity.Answers["ISDEBUG"] = true;
        // With game time stopped, the limit has to run on real time. Requests come at 0, 0.5 and 1
        // second: the first and third pay, the second is logged as a repeat and does not start the
        // second anew. The level_win calls carry no completion and neither pay nor log.
        Time.Scale = 0;

        for (var request = 0; request < 3; request++)
        {
            Wrapper.OpenAd("box_mfzs", results.Add);
            Wrapper.OpenAd("level_win");
            Seconds(0.5);
        }

        Assert.Equal([true, true], results);
        Assert.Single(Logged, "连续点击广告");
        Assert.Equal(Enumerable.Repeat("TJCustomEvent onVideoPlay pvqdm_AD_box_mfzs", 2), Activity.Calls);
    }

    [Fact]
    public void Only_the_banner_ignores_the_level_gate()
    {
        // A request made while the gate is shut is dropped and not queued, as level_win does not
        // appear once the gate opens.
        Activity.Answers["isAdBeOpenInLevel"] = false;
        Wrapper.OpenAd("level_win");
        Wrapper.OpenAd("banner");
        Activity.Answers["isAdBeOpenInLevel"] = true;
        Wrapper.OpenAd("level_fail");

        Assert.Equal(["openAd banner", "openAd level_fail"], Activity.Calls);
    }

    [Fact]
    public void Native_adverts_are_placed_in_screen_pixels()
    {
        // The load message is 1026 pixels wide at full size: 0.9 gives 923, and 1.5 is held at 1.
        // For the half advert the design size of 540 by 960 leads to a scale of 2, applied before
        // the fraction is cut, so 50.9 becomes 101.8 and then 101. The second close has nothing
        // left to close and makes no call.
        Wrapper.OpenLoadMsg(0.9f);
        Wrapper.OpenLoadMsg(1.5f);
        ADManager.Instance.OpenYsAd("half", 100.4f, 50.9f, 10, 20, 540, 960);
        Wrapper.CloseLoadMsg();
        Wrapper.CloseLoadMsg();

        Assert.Equal(
            [
                "openYsAd load_msg 923 923 78 985 1",
                "openYsAd load_msg 1026 1026 27 882 1",
                "openYsAd half 200 101 20 40 1",
                "closeAd load_msg",
            ],
            Activity.Calls
        );
    }

    [Theory]
    [InlineData(false, "openYsAd mini_video 200 100 50 250 1")]
    [InlineData(true, "closeAd mini_video")]
    public void A_native_advert_waits_until_it_is_ready_unless_it_is_closed(bool closed, string call)
    {
        // The spot is placed by its centre, 150 from the left and 300 down, while the native call
        // wants the corner: 150 - 100 = 50 and 300 - 50 = 250. Asking twice still leads to one
        // call, and closing ends the wait for good.
        var spot = Canvas.Create("Home", null, 0).AddRect("Spot", 200, 100).At(Anchor.TopLeft, 150, -300);
        Activity.Answers["isAdReady"] = false;
        Wrapper.OpenLoadMsgHuiTui(spot);
        Wrapper.OpenLoadMsgHuiTui(spot);
        Seconds(2.5);
        Assert.Empty(Activity.Calls);

        if (closed)
            ADManager.Instance.CloseAd("mini_video");
        Activity.Answers["isAdReady"] = true;
        Seconds(3);

        Assert.Equal([call], Activity.Calls);
    }

    [Fact]
    public void A_listener_added_twice_is_called_once_and_last()
    {
        var (bus, heard) = (Vessik.EventManager.eventManager, "");
        void First(object? argument) => heard += $"first {argument};";
        bus.AddEventListener("E", First);
        bus.AddEventListener("E", argument => heard += $"second {argument};");
        // Adding a listener again moves it behind the others instead of doubling it, so second is
        // heard before first. Dispatching an event without listeners does nothing.
        bus.AddEventListener("E", First);

        bus.DispatchEvent("E", 1);
        bus.RemoveEventListener("E", First);
        bus.DispatchEvent("E", 2);
        bus.DispatchEvent("other", 3);

        Assert.Equal("second 1;first 1;second 2;", heard);
    }

    private static void Answer(string message) => Send("ADManager", "VideoCallBack", message);
}
