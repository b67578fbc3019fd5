using R3;
using Stowaway.Game;
using Stowaway.Playtest;
using Events = Tamsel.Core.Runtime.EventManager.EventManager;

namespace Stowaway.Tests;

public class LongPlayTests : GameTest
{
    /// <summary>
    /// What the texts on show may add by 200: a number with more digits, or the name of another costume as the chest's
    /// top prize. Measured: 32 bytes alone; after the other tests the later figure is lower, as idle threads of the pool
    /// retire. A leak of even the smallest object a level adds 2,400. Anything that keeps the last level alive would
    /// make the two figures differ by what that level left behind, which is why every kind of level must be let go.
    /// </summary>
    private const long LongerTexts = 256;

    private readonly DrawList picture = new(new Atlas(4096, 4096) { Density = 0.02f, Patient = true });
    private readonly List<int> poolThreads = [];

    public LongPlayTests() => ObservableTracker.EnableTracking = true;

    public override void Dispose()
    {
        ObservableTracker.EnableTracking = false;
        base.Dispose();
    }

    [Fact]
    public void After_200_levels_nothing_has_piled_up_since_100()
    {
        Start();
        // Both exist before either heap is taken, so that neither counts the other's.
        var (counts, laterCounts) = (new Dictionary<string, int>(8), new Dictionary<string, int>(8));
        var heap = PlayUpTo(level: 101, counts);
        var laterHeap = PlayUpTo(level: 201, laterCounts);

        TestContext.Current.SendDiagnosticMessage(
            string.Join(", ", counts.Select(count => $"{count.Key} {count.Value} → {laterCounts[count.Key]}"))
                + $", heap {heap} → {laterHeap} with {poolThreads[0]} → {poolThreads[1]} threads in the pool"
        );
        Assert.DoesNotContain(laterCounts, count => count.Value > counts[count.Key]);
        Assert.InRange(laterHeap, 0, heap + LongerTexts);
    }

    [Theory]
    [InlineData(1, LevelType.Normal, true)]
    [InlineData(1, LevelType.Normal, false)]
    [InlineData(10, LevelType.Boss, true)]
    [InlineData(8, LevelType.KillingFree, true)]
    [InlineData(48, LevelType.HammerSmashing, true)]
    public void A_level_played_and_put_away_keeps_nothing_of_itself_alive(int level, LevelType kind, bool won)
    {
        Start(level: level);
        Game.StartBattle();
        var (played, imposter) = Playing(kind);
        if (won)
            Game.Win();
        else
            Game.Choose(Answer.Wrong);
        Game.GoHome();
        LiveBytes();
        Assert.Equal((false, false), (played.IsAlive, imposter.IsAlive));
    }

    /// <summary>Out of line, so that nothing of this frame holds the level on the caller's behalf.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Level, WeakReference Imposter) Playing(LevelType kind)
    {
        var level = GameController.Instance.levelController;
        Assert.Equal(kind, level.GetLevelType());
        return (new(level), new(level.GetImposter()));
    }

    private long PlayUpTo(int level, Dictionary<string, int> counts)
    {
        while (Profile.GameLevel < level)
        {
            if (Profile.GameLevel % 10 == 7)
            {
                Game.VisitEveryScreen();
                Lose();
            }
            Game.StartBattle();
            Paint();
            Game.Win();
            Game.GoHome();
            // Some pictures show at home only now and then, such as the lit keys to the chest.
            Paint();
        }
        Game.Wait(10);
        Game.GoHome();
        // The home screen's small advert is up unless the chest room covered the screen when it was due.
        BaseUI.AllowPushItem(false);
        // Levels differ in size, so both counts are taken with the same one on the deck.
        Rebuild(level: 1);
        Paint();
        // Counted first, so that what counting keeps for next time, such as R3's list of subscriptions, is in both heaps.
        Count(counts);
        var heap = LiveBytes();
        poolThreads.Add(ThreadPool.ThreadCount);
        Rebuild(level);
        return heap;
    }

    /// <summary>
    /// The bytes that survive a full collection once nothing is left to finalise. An SVG's parser leaves weak tables
    /// that take three rounds to go, and GC.GetTotalMemory stops once a round changes little: its figure swung by 90 KB
    /// with what had been drawn last. Done to the end, an unchanged game measures the same to the byte. What the runtime
    /// lets go meanwhile only lowers the later figure: a thread of the pool idle since the start retires with a few KB,
    /// and an array pooled but long unused is dropped.
    /// </summary>
    private static long LiveBytes()
    {
        var (survived, before) = (0L, -1L);
        for (var round = 0; survived != before && round < 10; round++)
        {
            before = survived;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            survived = GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
        }
        return survived;
    }

    private void Count(Dictionary<string, int> counts)
    {
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        var objects = World.Objects.Except(Pooled()).ToList();
        counts["objects"] = objects.Count;
        counts["components"] = objects.Sum(live => live.Components.Count);
        counts["listeners"] = Events.Instance.DelegateLookupCount;
        counts["subscriptions"] = subscriptions;
        counts["tweens"] = Tweens.Count;
        counts["pictures"] = picture.Atlas.Count;
    }

    private void Lose()
    {
        Game.StartBattle();
        if (GameController.Instance.levelController.GetLevelType() != LevelType.Normal)
            Game.Win();
        else
            Game.Choose(Answer.Wrong);
        Game.GoHome();
    }

    private void Rebuild(int level)
    {
        Profile.GameLevel = level;
        GameController.Instance.RestartGame();
        Game.Wait(2);
    }

    private static IEnumerable<SceneObject> Pooled() =>
        World
            .Objects.Where(copy =>
                !copy.ActiveSelf
                && copy.Template is { } template
                && FastPoolManager.Instance.Pools.Values.Any(pool => pool.Name == template.Name)
            )
            .SelectMany(copy => copy.Descendants());

    private void Paint()
    {
        picture.Paint();
        picture.Atlas.Uploads.Clear();
    }
}
