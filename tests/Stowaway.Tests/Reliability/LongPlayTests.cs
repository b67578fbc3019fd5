using R3;
using Stowaway.Game;
using Stowaway.Playtest;
using Events = Tamsel.Core.Runtime.EventManager.EventManager;

namespace Stowaway.Tests;

public class LongPlayTests : GameTest
{
    private readonly DrawList picture = new(new Atlas(4096, 4096) { Density = 0.02f, Patient = true });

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
        var (counts, heap) = PlayUpTo(level: 101);
        var (laterCounts, laterHeap) = PlayUpTo(level: 201);

        TestContext.Current.SendDiagnosticMessage(
            string.Join(", ", counts.Select(count => $"{count.Key} {count.Value} → {laterCounts[count.Key]}"))
                + $", heap {heap} → {laterHeap}"
        );
        // Caches still take in the odd new thing, such as a digit. A leak of one a level would add a hundred.
        counts["pictures"] += 5;
        Assert.DoesNotContain(laterCounts, count => count.Value > counts[count.Key]);
        Assert.InRange(laterHeap, 0, heap * 1.01);
    }

    private (Dictionary<string, int> Counts, long Heap) PlayUpTo(int level)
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
        }
        Game.Wait(10);
        Game.GoHome();
        // Levels differ in size, so both counts are taken with the same one on the deck.
        Rebuild(level: 1);
        Paint();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        var objects = World.Objects.Except(Pooled()).ToList();
        var counts = new Dictionary<string, int>
        {
            ["objects"] = objects.Count,
            ["components"] = objects.Sum(live => live.Components.Count),
            ["listeners"] = Events.Instance.DelegateLookupCount,
            ["subscriptions"] = subscriptions,
            ["tweens"] = Tweens.Count,
            ["pictures"] = picture.Atlas.Count,
        };
        Rebuild(level);
        return (counts, heap);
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
