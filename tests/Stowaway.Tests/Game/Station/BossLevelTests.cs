/*
 * Plays the boss fight of level 10 through its hits, loss, rewind and retry, and checks that each
 * leaves the right state behind. Open starts the level and returns home; a test then starts the
 * battle and picks right or wrong answers, with Hit waiting until the boss has lost health. The
 * static properties look the current level and panel up afresh on each read. The last test hands
 * all the level's branches to LevelCheck.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class BossLevelTests : GameTest
{
    private static GameController Level => GameController.Instance;
    private static BossMap Arena => Level.bossMap;
    /// <summary>
    /// The cast holds only while the loaded level's controller is a boss fight, so read this after
    /// Open.
    /// </summary>
    private static int Hp => ((IBossFight)Level.levelController).BossHp;
    private static BossLevelUIPanel Panel => UIMainManager.Instance.bossLevelPanel;
    private static Slider Bar => Panel.Object.GetInChildren<Slider>()!;

    [Fact]
    public void EachHitDrainsOnePartOfTheBarAndTheLastWins()
    {
        Open();
        Assert.Contains(Texts.Get("boss.coming"), Sight.Texts());
        Game.StartBattle();
        var marks = Bar.Object.Children.Where(part => part.ActiveSelf && part.Get<Image>()?.Picture == Picture.White);
        // Marks at 1/3 and 2/3 of the width cut the bar into three parts, one for each hit the
        // boss can take.
        Assert.Equal([1 / 3f, 2 / 3f], marks.Select(m => ((UiRect)m).AnchoredPosition.X / Bar.Rect.Size.X), Near);

        Hit();
        Game.Wait(1.1);
        // One hit of three leaves 2/3, read after 1.1 seconds because the bar drains gradually.
        Assert.Equal(2 / 3f, Bar.Value, Near);
        Game.Win();
        Assert.Equal((0, true, false), (Hp, Arena.boss.IsDead, Panel.IsVisible()));

        static bool Near(float a, float b) => Math.Abs(a - b) < 0.001f;
    }

    [Fact]
    public void ALossShowsTheBossSceneAndItsRewindKeepsTheHits()
    {
        Open();
        Game.StartBattle();
        Hit();
        Game.Choose(Answer.Wrong);
        Game.UntilPanel(nameof(VotingCanvas));
        Game.Wait(1);
        Assert.DoesNotContain(Texts.Get("lose.reported"), Sight.Texts());
        Assert.Contains(World.FindAll<Animator>(), animator => animator is { IsRunning: true, StateName: "Atk" });

        Game.Rewind();
        Game.Wait(0.5);
        // The rewind undoes the loss and not the fight: the boss keeps 2 of its 3 health.
        Assert.Equal((2, true, false), (Hp, Panel.IsVisible(), Arena.imposter.IsDead));
        Game.Win();
    }

    [Fact]
    public void AFightAfterALostOneStartsClean()
    {
        Open();
        var start = Arena.boss.Object.Position;
        Game.StartBattle();
        Hit();
        Game.Choose(Answer.Wrong);
        Game.Tap("VotingCanvas.TapToContinue");
        Game.Tap("EjectingCanvas.TapToContinue");
        Game.Wait(3);
        // Health, bar and boss position are all back where they began, and the single crew found
        // next shows that none is left from the lost fight.
        Assert.Equal((3, 1, start), (Hp, Bar.Value, Arena.boss.Object.Position));
        Assert.False(Arena.imposter.IsDead || Arena.imposter.IsInVent);
        Assert.Single(World.FindAll<BossCrew>());

        Game.StartBattle();
        Hit();
        // Anything left running from the lost fight would have time to take more health here; one
        // hit must leave 2.
        Game.Wait(3);
        Assert.Equal(2, Hp);
    }

    [Theory]
    [InlineData(false, 0.1)] // The bar is still fading in.
    [InlineData(true, 0.2)] // The bar has yet to drain.
    public void ARetryInTheMidstOfAnAnimationComesHomeToAFullBarAndTheBanner(bool afterAHit, double wait)
    {
        Open();
        Game.StartBattle();
        if (afterAHit)
            Hit();
        Game.Wait(wait);
        Game.Tap("MainPanelUI.OnClickRetry");
        // Past the intermission that a retry may bring, and what was left of the fight's animations.
        Game.Wait(5);
        Assert.Equal((1f, 0f), (Bar.Value, Bar.Object.GetInParent<FadeGroup>()!.Alpha));
        Assert.Contains(Texts.Get("boss.coming"), Sight.Texts());
    }

    [Fact]
    public void EveryTrapWorksRightAndWrong()
    {
        // Each call makes a folder with a new name, so the games that the check starts share no
        // save.
        var check = new LevelCheck(() =>
            new(Directory.CreateDirectory(Path.Combine(Folder, $"{Guid.NewGuid()}")).FullName)
        );
        check.Check(10, LevelTemplate.FromContent("boss/10"));
        Assert.Empty(check.Problems);
        // Guards against a check that finds no problems because it visited too few branches.
        Assert.Equal(20, check.Branches);
    }

    private void Open() => Start(level: 10).GoHome();

    /// <summary>
    /// Returns as soon as the health falls, while the bar may still be draining; a test that reads
    /// the bar must wait longer.
    /// </summary>
    private void Hit()
    {
        var before = Hp;
        Game.Choose(Answer.Right);
        Game.Until(() => Hp < before, "the hit");
    }
}
