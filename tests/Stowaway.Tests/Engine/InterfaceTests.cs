/*
 * Plays taps, drags, keys and wheel turns into the interface and checks who hears them. Listeners
 * write a word to the list "heard", and the tests compare that list or the times written in it.
 * Swipe queues the input and runs the frames that handle it, so a tap takes one frame of a
 * sixtieth of a second. Two limits recur: an entrance of about 0.28 seconds, before which new
 * things do not answer, and the half second within which taps at one spot belong to one run.
 */
namespace Stowaway.Tests;

public sealed class InterfaceTests : EngineTest
{
    /// <summary>
    /// Things created without a position sit here, so a tap at this point hits the topmost of them.
    /// </summary>
    private static readonly Vector2 centre = Screen.Size / 2;
    private readonly List<string> heard = [];

    [Fact]
    public void A_panel_blocks_what_is_beneath_and_takes_input_only_from_the_end_of_its_entrance_until_it_hides()
    {
        // The world is heard when no interface element took the tap.
        Input.FingerTap += _ => heard.Add("world");
        Canvas.Create("Bar", null, 0).AddTapArea(() => heard.Add("bar"), 200, 200).At(0, 600);
        var panel = PanelElement.Create("Panel", null, 1);
        panel.Content.AddTapArea(() => heard.Add("panel"), 200, 200);
        panel.InFinished += () => heard.Add("in");
        void TapAll()
        {
            // The first tap meets the panel, or the world once the panel is gone; the second meets
            // the bar, which the panel's own button does not cover.
            Swipe(centre, centre);
            Swipe(centre + new Vector2(0, 600), centre + new Vector2(0, 600));
        }

        // Tapped in the frame that shows it and in every frame after, it answers as soon as it is in, and not before.
        panel.Show();
        for (var tries = 0; tries < 30 && !heard.Contains("panel"); tries++)
            TapAll();
        // Neither "world" nor "bar" is here, so the panel blocked both spots from the first frame,
        // even while its own button did not answer yet.
        Assert.Equal(["in", "panel"], heard);
        panel.Hide();
        TapAll();
        // While it leaves, the panel gives no answer itself but still blocks what lies beneath.
        Assert.Equal(["in", "panel"], heard);
        Seconds(0.3);
        TapAll();
        Assert.Equal(["in", "panel", "world", "bar"], heard);
    }

    /// <summary>
    /// The run ends between 29 and 31 frames. Within it a second tap on a changed spot is dropped,
    /// so "opens" at 29 gives just "under"; at 31 the tap is a new one and reaches "top". Where
    /// nothing changes, both taps count.
    /// </summary>
    [Theory]
    [InlineData("opens", 1, "under")]
    [InlineData("opens", 29, "under")]
    [InlineData("opens", 31, "under top")]
    [InlineData("closes", 1, "top")]
    [InlineData("closes", 29, "top")]
    [InlineData("closes", 31, "top under")]
    [InlineData("closes over the world", 1, "top")]
    [InlineData("closes over the world", 29, "top")]
    [InlineData("closes over the world", 31, "top world")]
    [InlineData("stays", 1, "top top")]
    [InlineData("stays", 29, "top top")]
    public void A_tap_that_runs_on_at_one_spot_goes_only_to_what_the_first_tap_of_the_run_hit(
        string change,
        int framesApart,
        string answered
    )
    {
        // The first tap lands on "under" when the change opens "top" over it, and on "top" otherwise.
        var world = new object();
        Input.FingerTap += _ =>
        {
            // Negative infinity says that the world has been there all along, so it is not turned
            // away for being new.
            if (TapRun.TakesInWorld(world, double.NegativeInfinity))
                heard.Add("world");
        };
        var top = Canvas.Create("Top", null, 1);
        top.SetActive(change != "opens");
        if (change != "closes over the world")
            Canvas.Create("Under", null, 0).AddTapArea(() => Tapped("under"), 200, 200);
        top.AddTapArea(() => Tapped("top"), 200, 200);
        void Tapped(string button)
        {
            heard.Add(button);
            // The same switch opens "top" when "under" was tapped and closes it when "top" was
            // tapped.
            if (change != "stays")
                top.SetActive(!top.ActiveSelf);
        }
        // Canvases answer once their entrance has passed, so the first tap has to wait for that.
        Seconds(0.3);

        Swipe(centre, centre);
        // The second Swipe runs a frame of its own, so one frame less here puts the taps exactly
        // framesApart apart.
        Frames(framesApart - 1);
        Swipe(centre, centre);

        Assert.Equal(answered, string.Join(' ', heard));
    }

    /// <summary>
    /// A second thing that was there before the run began gets the tap at any distance in time; one
    /// that appeared after the first tap has to wait for a new run, at 31 frames.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "first second")]
    [InlineData(false, 29, "first second")]
    [InlineData(true, 1, "first")]
    [InlineData(true, 29, "first")]
    [InlineData(true, 31, "first second")]
    public void A_tap_that_runs_on_in_the_world_goes_to_what_was_there_when_the_run_began(
        bool secondAppears,
        int framesApart,
        string answered
    )
    {
        // A crowd moves under a finger that taps on at one spot; a thing that came up meanwhile is another matter.
        var (first, second) = (new object(), new object());
        var (under, secondAppearedAt) = (first, double.NegativeInfinity);
        Input.FingerTap += _ =>
        {
            if (TapRun.TakesInWorld(under, under == second ? secondAppearedAt : double.NegativeInfinity))
                heard.Add(under == first ? "first" : "second");
        };
        Seconds(1);

        Swipe(centre, centre);
        under = second;
        // Stamped after the first tap, so the thing is younger than the run.
        if (secondAppears)
            secondAppearedAt = Time.RealNow;
        Frames(framesApart - 1);
        Swipe(centre, centre);

        Assert.Equal(answered, string.Join(' ', heard));
    }

    /// <summary>
    /// The gap makes no difference to an ordinary button, which is reached while the finger taps
    /// on. An aimed one is reached when the taps are so far apart, 31 frames, that each is a run of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 6, true)]
    [InlineData(false, 18, true)]
    [InlineData(false, 29, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 6, false)]
    [InlineData(true, 18, false)]
    [InlineData(true, 29, false)]
    [InlineData(true, 31, true)]
    public void A_finger_that_taps_on_reaches_what_came_up_under_it_once_it_is_in_unless_it_is_aimed_at(
        bool aimed,
        int framesApart,
        bool reachedWhileTapping
    )
    {
        var shownAt = double.NaN;
        var panel = PanelElement.Create("Offer", null, 1);
        // What is heard is the time since the panel was shown, so the test can tell when the press
        // came as well as that it came.
        var button = panel.Content.AddTapArea(() => heard.Add($"{Time.RealNow - shownAt:0.00}"), 200, 200);
        button.Aimed = aimed;
        Seconds(1);

        // The finger is tapping on the floor when the panel comes up under it.
        Swipe(centre, centre);
        Frames(framesApart - 1);
        shownAt = Time.RealNow;
        panel.Show();
        // Thirty taps last at least 30 frames, half a second, which is longer than the entrance
        // even at one frame apart.
        for (var tap = 0; tap < 30; tap++)
        {
            Swipe(centre, centre);
            Frames(framesApart - 1);
        }
        // For the range that follows, at 6 frames apart the press may come up to 0.28 + 18 / 60 +
        // 0.02 = 0.60 seconds after the panel was shown.
        Assert.Equal(reachedWhileTapping, heard.Count > 0);
        // Once in, a fresh click comes within three taps.
        if (heard.Count > 0)
            Assert.InRange(double.Parse(heard[0]), 0.28, 0.28 + 3 * framesApart / 60.0 + 0.02);

        // After a pause, one tap is the player's own.
        heard.Clear();
        // This ends the run, so the next tap reaches an aimed button too.
        Seconds(TapRun.DoubleClickTime);
        Swipe(centre, centre);
        Assert.Single(heard);
    }

    /// <summary>
    /// With a menu opening, taps 2 and 3 still belong to the first click and are dropped; tap 4
    /// starts a new click and presses. With no change, each tap presses.
    /// </summary>
    [Theory]
    [InlineData("opens a menu beside it", 2, "press")]
    [InlineData("opens a menu beside it", 3, "press")]
    [InlineData("opens a menu beside it", 4, "press press")]
    [InlineData("changes nothing", 2, "press press")]
    [InlineData("changes nothing", 3, "press press press")]
    [InlineData("changes nothing", 5, "press press press press press")]
    [InlineData("is shown again", 2, "press")]
    [InlineData("is shown again", 6, "press press")]
    public void A_click_goes_on_to_its_button_only_while_nothing_has_come_into_view(
        string change,
        int taps,
        string heardAs
    )
    {
        var canvas = Canvas.Create("Bar", null, 0);
        // The menu lies beside the button, so the taps do not hit it; it matters solely by coming
        // into view.
        var menu = canvas.AddTapArea(() => heard.Add("menu"), 200, 200).At(400, 0).Hidden();
        // The handler below uses this variable, so it must have a value before the button exists.
        Button button = null!;
        button = canvas.AddTapArea(
            () =>
            {
                heard.Add("press");
                if (change == "opens a menu beside it")
                    menu.SetActive(!menu.Object.ActiveSelf);
                if (change == "is shown again")
                {
                    // Hiding and showing makes the button new again, so its entrance starts over.
                    // The sixth tap comes 20 frames, 0.33 seconds, after the first and is past it.
                    button.SetActive(false);
                    button.SetActive(true);
                }
            },
            200,
            200
        );
        Seconds(1);

        // Four frames apart: a click of three taps, then a fresh one, all at one spot.
        for (var tap = 0; tap < taps; tap++)
        {
            Swipe(centre, centre);
            Frames(3);
        }

        Assert.Equal(heardAs, string.Join(' ', heard));
    }

    [Fact]
    public void The_kit_takes_a_button_that_shows_a_video_or_a_coin_for_one_that_pays_but_not_a_tab()
    {
        var page = Canvas.Create("Page", null, 0);
        // The icon decides for buttons and icon buttons: video and coin make them aimed, play does
        // not. A tab stays unaimed even with a coin.
        Assert.Equal(
            [true, true, true, false, false, false],
            [
                page.AddVideoButton("", null).Aimed,
                page.AddButton("", ButtonColor.Green, null, icon: "icons/coin").Aimed,
                page.AddIconButton("icons/video", ButtonColor.Yellow, null).Aimed,
                page.AddTab("", null, icon: "icons/coin").Button.Aimed,
                page.AddButton("", ButtonColor.Green, null, icon: "icons/play").Aimed,
                page.AddCloseButton(null).Aimed,
            ]
        );
    }

    [Fact]
    public void A_button_shown_again_answers_once_it_has_been_in_view_for_an_entrance()
    {
        var shownAt = double.NaN;
        var button = Canvas
            .Create("Bar", null, 0)
            .AddTapArea(() => heard.Add($"{Time.RealNow - shownAt:0.00}"), 200, 200);
        button.SetActive(false);
        // Long enough for the canvas itself to be in, so what is measured is the button's own
        // entrance.
        Seconds(1);

        // Tapped in every frame from the one that shows it, it answers the first fresh click that comes once it is in.
        shownAt = Time.RealNow;
        button.SetActive(true);
        for (var frame = 0; frame < 30 && heard.Count == 0; frame++)
            Swipe(centre, centre);
        Assert.Single(heard);
        // The upper end allows three more frames, 0.05 seconds, since the entrance may end in the
        // middle of a click of three taps.
        Assert.InRange(double.Parse(heard[0]), 0.28, 0.33);
    }

    [Fact]
    public void A_tap_right_after_a_drag_is_fresh()
    {
        var view = Canvas.Create("List", null, 0).AddScrollView(400, 800);
        view.Content.Add(new StackLayout(Axis.Vertical) { Fits = true });
        foreach (var row in Enumerable.Range(0, 8))
            view.Content.AddTapArea(() => heard.Add($"row {row}"), 400, 200);
        Seconds(0.3);
        // The view is 800 high, so 300 above its middle is the middle of the topmost row of 200.
        var top = centre + new Vector2(0, 300);

        // The drag starts on row 0 and moves the list up by a row; the tap where it began finds row 1 there.
        Swipe(top, top + new Vector2(0, 200), frames: 8);
        // The tap comes 18 frames after the drag began, still inside the half second, so time
        // alone would not make it fresh.
        Frames(9);
        Swipe(top, top);
        Assert.Single(heard);
        // The list may glide on after the finger lifts, so the exact row is left open.
        Assert.NotEqual("row 0", heard[0]);
    }

    [Fact]
    public void A_canvas_that_is_switched_on_answers_taps_once_an_entrance_has_passed_and_not_before()
    {
        var switchedOn = double.NaN;
        var canvas = Canvas.Create("Popup", null, 0);
        canvas.AddTapArea(() => heard.Add($"{Time.RealNow - switchedOn:0.00}"), 200, 200);
        canvas.SetActive(false);
        Seconds(1);

        // Tapped in every frame from the one that switches it on, it answers the first tap that comes once it is in.
        switchedOn = Time.RealNow;
        canvas.SetActive(true);
        for (var frame = 0; frame < 30 && heard.Count == 0; frame++)
            Swipe(centre, centre);
        // 0.28 is 17 frames, 0.283 seconds; a press one frame earlier would read 0.27.
        Assert.Equal(["0.28"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_four_hooks_fire_once_each_in_order_even_while_time_is_stopped(bool instant)
    {
        // With game time stopped, the panel can finish just by counting real time.
        Time.Scale = 0;
        var panel = PanelElement.Create("Panel", null, 1);
        panel.InStarted += () => heard.Add("in");
        panel.InFinished += () => heard.Add("shown");
        panel.OutStarted += () => heard.Add("out");
        panel.OutFinished += () => heard.Add("hidden");
        // The first Hide, the second Show and the last Hide ask for what is already so, and must
        // not fire a hook.
        foreach (var change in new Action<bool>[] { panel.Hide, panel.Show, panel.Show, panel.Hide, panel.Hide })
        {
            change(instant);
            Seconds(instant ? 0 : 0.3);
        }
        Assert.Equal(["in", "shown", "out", "hidden"], heard);
    }

    [Fact]
    public void A_drag_scrolls_on_without_clicking_and_clipped_buttons_cannot_be_hit()
    {
        var view = Canvas.Create("List", null, 0).AddScrollView(400, 400);
        view.Content.Add(new StackLayout(Axis.Vertical) { Fits = true });
        foreach (var row in Enumerable.Range(0, 6))
            view.Content.AddTapArea(() => heard.Add($"row {row}"), 400, 200);
        Seconds(0.3);

        // The view reaches 200 below the centre, so this tap falls on a row that is clipped away.
        Swipe(centre - new Vector2(0, 300), centre - new Vector2(0, 300));
        // The finger moves 100 in two frames, yet the offset must reach at least 200: the rest is
        // the list gliding on. The limit of 800 is six rows of 200 less the 400 in view.
        Swipe(centre - new Vector2(0, 150), centre - new Vector2(0, 50), frames: 2);
        Assert.Empty(heard);
        Seconds(2);
        Assert.InRange(view.Offset, 200, 800);
        // More than enough to reach the end, where rows 4 and 5 are in view and the lower half
        // belongs to row 5.
        Input.Enqueue(new(InputKind.Wheel, centre, Notches: -20));
        Seconds(2);
        Swipe(centre - new Vector2(0, 100), centre - new Vector2(0, 100));
        Assert.Equal(["row 5"], heard);
    }

    /// <summary>
    /// One text can break at its spaces; the other has none and must break between characters,
    /// without counting the colour tags as text.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six seven eight nine ten")]
    [InlineData("点击按钮从背后<color=red>击败</color>敌人点击按钮从背后击败敌人")]
    public void Text_wraps_and_shrinks_into_its_box(string text)
    {
        var label = Canvas.Create("Page", null, 0).AddLabel("", 60, 400, 150);
        // Set after the label was made, so the fit has to be worked out again on a change.
        label.Text = text;
        Assert.InRange(label.PreferredSize.X, 250, 400);
        Assert.InRange(label.PreferredSize.Y, 90, 150);
        Assert.DoesNotContain("color", label.PlainText);
    }

    [Fact]
    public void A_text_input_takes_typing_only_after_a_tap()
    {
        var input = Canvas.Create("Page", null, 0).AddTextInput(300, digitsOnly: true);
        input.Submitted += heard.Add;
        Seconds(0.3);
        // The 9 arrives ahead of the tap in the same frame, so it is lost. Of "4x27" the x is
        // refused, Backspace takes the 7, and Enter submits 42.
        Input.Enqueue(new(InputKind.Text, Text: "9"));
        Swipe(centre, centre);
        foreach (var typed in "4x27")
            Input.Enqueue(new(InputKind.Text, Text: $"{typed}"));
        Input.Enqueue(new(InputKind.Key, Key: Key.Backspace));
        Input.Enqueue(new(InputKind.Key, Key: Key.Enter));
        Frames();
        Assert.Equal(["42"], heard);
    }

    /// <summary>
    /// With no frames between, Down and Up are handled in one frame, which makes a tap. Otherwise
    /// the finger moves in equal parts, one per frame, and lifts at the end point in one frame
    /// more, so a drag of 8 takes 9.
    /// </summary>
    private static void Swipe(Vector2 from, Vector2 to, int frames = 0)
    {
        Input.Enqueue(new(InputKind.Down, from));
        for (var i = 1; i <= frames; i++)
        {
            Input.Enqueue(new(InputKind.Move, Vector2.Lerp(from, to, (float)i / frames)));
            Frames();
        }
        Input.Enqueue(new(InputKind.Up, to));
        Frames();
    }
}
