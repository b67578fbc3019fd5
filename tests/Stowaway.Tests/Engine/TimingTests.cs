/*
 * Checks routines, repeating timers, observables, tweens and sequences against game time. Frames
 * and Seconds step the engine by sixtieths of a second, so each expected value follows from the
 * number of frames run. Linear easing keeps the halfway values easy to work out.
 */
using R3;

namespace Stowaway.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Component owner = Place(new Owner());

    [Fact]
    public void Timers_of_every_kind_stand_still_with_game_time_and_end_with_their_object()
    {
        var (routine, repeating, observed) = (0, 0, 0);
        IEnumerator<Wait> Count()
        {
            for (var second = Wait.Seconds(1); ; routine++)
                yield return second;
        }
        var host = Place(new Owner());
        host.StartRoutine(Count());
        host.Every(1, 1, () => repeating++);
        host.Own(
            Observable
                .Interval(TimeSpan.FromSeconds(1), GameTimers.Provider, TestContext.Current.CancellationToken)
                .Subscribe(_ => observed++)
        );

        // 179 frames are just short of three seconds, so each counter has reached 2. Five seconds
        // at scale 0 add nothing, and the one frame after them is the 180th, which brings each to
        // 3.
        Frames(179);
        Assert.Equal((2, 2, 2), (routine, repeating, observed));
        Time.Scale = 0;
        Seconds(5);
        Time.Scale = 1;
        Frames();
        Assert.Equal((3, 3, 3), (routine, repeating, observed));
        host.Object.Destroy();
        Seconds(5);
        Assert.Equal((3, 3, 3), (routine, repeating, observed));
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_a_yoyo_comes_back()
    {
        var completed = 0;
        owner
            .Object.MoveTo(new(10, 0, 0), 1)
            .SetEase(Ease.Linear)
            .SetDelay(1)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => completed++);
        Seconds(0.5);
        // Moved during the delay, so the tween must start from 2 and not from 0. At 1.5 seconds it
        // is halfway from 2 to 10, at 6; by 3.5 both loops are over and it is back at 2, completed
        // once.
        owner.Object.Position = new(2, 0, 0);
        Seconds(1);
        Assert.Equal(6, owner.Object.Position.X, 0.01);
        Seconds(2);
        Assert.Equal((2, 1), (owner.Object.Position.X, completed));
    }

    [Fact]
    public void A_killed_sequence_runs_no_further_and_does_not_complete()
    {
        var steps = new List<string>();
        var sequence = new TweenSequence(owner.Object)
            .Append(owner.Object.ScaleTo(3, 0.5f))
            .AppendCallback(() => steps.Add("grown"))
            .AppendInterval(1)
            .AppendCallback(() => steps.Add("waited"))
            .OnComplete(() => steps.Add("complete"));
        Seconds(1);
        // At one second the growth and its callback are done, but the interval runs until 1.5, so
        // neither "waited" nor "complete" may follow.
        sequence.Kill();
        Seconds(2);
        Assert.Equal(new Vector3(3), owner.Object.LocalScale);
        Assert.Equal(["grown"], steps);
    }

    [Fact]
    public void An_objects_kill_ends_its_components_tweens_and_a_components_kill_ends_only_its_own()
    {
        var bar = Canvas.Create("Bar", null, 0);
        var (group, image) = (bar.Add(new FadeGroup { Alpha = 0 }), bar.Add(new Image { Color = Color.Clear }));
        var inner = bar.AddRect("Inner").Add(new FadeGroup { Alpha = 0 });
        foreach (var tween in (Tween[])[group.FadeTo(1, 1), image.FadeTo(1, 1), inner.FadeTo(1, 1), bar.ScaleTo(2, 1)])
            tween.SetEase(Ease.Linear);
        Seconds(0.5);
        Tweens.Kill(image);
        Seconds(0.25);
        // The image stopped at 0.5. This call comes at 0.75 and stops the group's fade there and
        // the scale at 1.75, while the fade on the child object runs on to 1.
        bar.KillTweens();
        Seconds(1);
        Assert.Equal(
            [0.75f, 0.5f, 1, 1.75f],
            [group.Alpha, image.Color.A, inner.Alpha, bar.LocalScale.X],
            (a, b) => Math.Abs(a - b) < 0.01f
        );
    }

    [Fact]
    public void Speed_based_moves_and_paths_keep_an_even_pace()
    {
        var walker = new SceneObject("Walker");
        owner.Object.MoveTo(new(8, 0, 0), 4).SpeedBased().SetEase(Ease.Linear);
        // The path starts at the walker's own place, so its legs are 1 and 3 long: 4 units in 2
        // seconds. One second covers 2 units, the whole first leg and 1 of the second, where equal
        // time for each leg would give (1, 0, 0).
        walker.FollowPath([new(1, 0, 0), new(1, 0, 3)], 2, new(Smooth: false)).SetEase(Ease.Linear);
        Seconds(1);
        Assert.Equal(4, owner.Object.Position.X, 0.01);
        Assert.InRange(Vector3.Distance(new(1, 0, 1), walker.Position), 0, 0.01);
    }

    private sealed class Owner : Component;
}
