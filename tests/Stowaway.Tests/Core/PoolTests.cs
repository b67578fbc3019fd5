/*
 * Checks how pools hand out copies of a template, take them back and destroy them. The constructor
 * places the FastPoolManager that the static calls work with, and builds a template Spark with a
 * child Tail. Each of the two carries an Item that writes its notifications to the shared list
 * told. FastInstantiate prefers a cached copy, and FastDestroy gives a copy back.
 */
namespace Stowaway.Tests;

public class PoolTests : EngineTest
{
    private readonly Template template;
    private readonly List<string> told = [];

    public PoolTests()
    {
        Place(new FastPoolManager());
        // Add returns the component, so Object leads back to the parent before the child is
        // attached.
        template = new Template("Spark", o => o.Add(new Item(told)).Object.Child("Tail").Add(new Item(told)));
    }

    [Fact]
    public void PreloadedCopiesAreUsedUpBeforeANewOneIsMade()
    {
        var pool = FastPoolManager.GetPool(template);
        // GetPool has already made its copies under the manager's object, so they can be noted
        // down before any is handed out.
        var preloaded = FastPoolManager.Instance.Object.Children.ToArray();
        Assert.Same(pool, FastPoolManager.GetPool(template));
        Assert.DoesNotContain(preloaded, copy => copy.ActiveSelf);

        var holder = new SceneObject("Holder") { Position = Vector3.UnitY };
        var copies = Enumerable
            .Range(0, 6)
            .Select(_ => pool.FastInstantiate(Vector3.UnitX, Quaternion.Identity, holder))
            .ToArray();

        // Five copies were preloaded, so the sixth has to be new.
        Assert.Equal([true, true, true, true, true, false], copies.Select(preloaded.Contains));
        // The position is taken relative to the holder: (1, 0, 0) under a holder at (0, 1, 0) ends
        // up at (1, 1, 0).
        Assert.All(copies, copy => Assert.Equal((true, new Vector3(1, 1, 0)), (copy.ActiveSelf, copy.Position)));
    }

    [Fact]
    public void AFullPoolDestroysWhatComesBackAndNoCopyIsKeptTwice()
    {
        var pool = FastPoolManager.CreatePool(template, capacity: 2);
        SceneObject[] copies = [pool.FastInstantiate(), pool.FastInstantiate(), pool.FastInstantiate()];

        // Copy 0 comes back twice but takes only one of the two places. Copy 1 fills the other, so
        // copy 2 finds the pool full and is destroyed.
        foreach (var i in new[] { 0, 0, 1, 2 })
            pool.FastDestroy(copies[i]);
        Frames();

        Assert.Equal([true, true, false], copies.Select(copy => copy.IsAlive));
        // The copy returned last comes out first, so 1 is followed by 0.
        Assert.Equal([copies[1], copies[0]], [pool.FastInstantiate(), pool.FastInstantiate()]);
    }

    [Fact]
    public void AKeptCopyOutlivesItsOldParentAndOneDestroyedByHandIsSkipped()
    {
        var pool = FastPoolManager.CreatePool(template);
        var level = new SceneObject("Level");
        var (kept, spoiled) = (pool.FastInstantiate(level), pool.FastInstantiate(level));
        kept.FastDestroy();
        spoiled.FastDestroy();
        // Both copies have gone back to the pool by now, so the level's end does not take them
        // along. Only spoiled is then destroyed directly.
        level.DestroyNow();
        spoiled.DestroyNow();

        // The pool meets spoiled first, as it was returned last, skips it with one log entry that
        // names the template, and hands out kept.
        Assert.Same(kept, pool.FastInstantiate());
        Assert.Contains("Spark", Assert.Single(Logged));
    }

    [Theory]
    [InlineData(PoolItemNotificationType.None, "")]
    [InlineData(PoolItemNotificationType.Interface, "-Spark +Spark")]
    [InlineData(PoolItemNotificationType.SendMessage, "-Spark +Spark")]
    [InlineData(PoolItemNotificationType.BroadcastMessage, "-Spark -Tail +Spark +Tail")]
    public void ReusedCopiesAreTold(PoolItemNotificationType type, string expected)
    {
        var pool = FastPoolManager.CreatePool(template);
        pool.NotificationType = type;

        // The first hand-out writes nothing, so the expected text starts with the return. Only a
        // broadcast reaches the child as well, after its parent.
        pool.FastDestroy(pool.FastInstantiate());
        pool.FastInstantiate();

        Assert.Equal(expected, string.Join(' ', told));
    }

    [Fact]
    public void ADespawnerReturnsItsObjectAfterEveryHandOut()
    {
        var puff = new Template("Puff", o => o.Add(new FPUniversalDespawner { despawnDelayed = true, delay = 1 }));
        var pool = FastPoolManager.CreatePool(puff);
        pool.NotificationType = PoolItemNotificationType.SendMessage;

        // With a delay of 1 second the copy is still out after 0.9 and back after 1.1. The second
        // round gets the cached copy again, so its timer has to start afresh.
        for (var round = 0; round < 2; round++)
        {
            var copy = pool.FastInstantiate();
            Seconds(0.9);
            Assert.True(copy.ActiveSelf);
            Seconds(0.2);
            Assert.Equal((false, 1), (copy.ActiveSelf, pool.Cached));
        }
    }

    private sealed class Item(List<string> told) : Component, IFastPoolItem
    {
        public void OnFastInstantiate() => told.Add($"+{Object.Name}");

        public void OnFastDestroy() => told.Add($"-{Object.Name}");
    }
}
