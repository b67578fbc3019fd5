using R3;

namespace Stowaway.Playtest;

/// <summary>Plays at random, and fails on a fault, on a lost possession, on an unfair loss and on a dead end.</summary>
public sealed partial class Monkey(Driver game, int seed, Coverage coverage)
{
    private const int FramesBetweenChecks = 15;
    private const int FramesBetweenPaints = 150;
    private const int TrailLength = 30;

    /// <summary>Seconds away from home after which the monkey must show that there is a way back.</summary>
    private const double LongestOuting = 75;
    private const double LongestWayHome = 180;

    private readonly Dice dice = new(~seed);
    private readonly Possessions possessions = new();
    private readonly Dictionary<string, int> taps = [];
    private readonly Queue<string> trail = [];

    // Painted small and never shown: it is there to run the painting code.
    private readonly DrawList picture = new(new Atlas(2048, 2048) { Density = 0.05f });
    private long frames;
    private bool hasErred;
    private double lastAtHome;

    private static GameController Level => GameController.Instance;
    private double Now { get; set; }

    public void Play(double seconds)
    {
        try
        {
            Watch();
            possessions.Check(Now);
            while (Now < seconds)
            {
                if (App.HasQuit)
                    Restart();
                else if (game.IsHome())
                    lastAtHome = Now;
                else if (Now - lastAtHome > LongestOuting || dice.OneIn(150))
                    FindWayHome();
                Act();
                // Mostly quicker than a panel's animation, and at times within a frame or two.
                game.Frames(dice.Pick(0, 1, dice.Next(12), dice.Next(30), dice.Next(70)));
            }
        }
        catch (PlaytestException e)
        {
            throw new PlaytestException($"After {Now:0.00} s: {e.Message}\nLast moves: {string.Join("; ", trail)}");
        }
    }

    private void Watch()
    {
        game.EachFrame = AfterFrame;
        // Now and then a slow machine, whose frames are uneven and up to six times as long.
        if (dice.OneIn(6))
            game.RunFrame = () => App.Frame(Driver.FrameTime * dice.Next(1, 7));
        Button.AnyClicked += button =>
        {
            coverage.Clicked.Add(button.Id);
            taps[button.Id] = taps.GetValueOrDefault(button.Id) + 1;
            Note(button.Id);
        };
        MessageBus.Receive<BattleState>().Subscribe(Count);
    }

    private void Count(BattleState state)
    {
        var kind = Level.levelController.GetLevelType();
        Note($"({kind} {GameManager.Instance.PlayerProfile.GameLevel}: {state})");
        if (state == BattleState.InBattle)
        {
            hasErred = false;
            foreach (var bubble in World.FindAll<Emoji>(includeInactive: true))
                bubble.onclickAction += () => hasErred |= !bubble.isTrueOption;
        }
        else if (state == BattleState.Lose && !hasErred)
            Faults.Report(new PlaytestException("A level was lost though no wrong bubble was tapped."));
        if (state == BattleState.Win)
            coverage.Wins[kind] = coverage.Wins.GetValueOrDefault(kind) + 1;
        else if (state == BattleState.Lose)
            coverage.Losses++;
    }

    private void AfterFrame()
    {
        Now += Time.RealDelta;
        coverage.Seconds += Time.RealDelta;
        possessions.NotePurse(Now);
        if (++frames % FramesBetweenChecks == 0)
            possessions.Check(Now);
        if (frames % FramesBetweenPaints != 0)
            return;
        Faults.Guard(picture.Paint);
        picture.Atlas.Uploads.Clear();
    }

    /// <summary>Plays sensibly. A running level must be played out, since its retry button would hide a stall.</summary>
    private void FindWayHome()
    {
        Note("(heading home)");
        for (var start = Now; !game.IsHome() && !App.HasQuit; game.Frames(20))
        {
            if (Now - start > LongestWayHome)
                game.Until(() => false, "a way home", seconds: 0);
            if (game.TryChoose(Answer.Right) || game.TryChoose(Answer.Wrong))
                continue;
            if (dice.OneIn(4) || !game.TryMoveOn())
                TapButton(among: id => !id.StartsWith($"{nameof(MainPanelUI)}."));
        }
        lastAtHome = Now;
    }

    private void Note(string move)
    {
        trail.Enqueue($"{Now:0.00} {move}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
