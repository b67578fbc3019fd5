/*
 * Checks two kinds of singleton. Keeper has no instance until a copy wakes, and the first to do so
 * serves, while Lazy makes its own object when Instance is read and none exists. Inits counts the
 * calls of Init and so tells whether a Keeper was accepted or turned away.
 */
namespace Stowaway.Tests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void TheFirstCopyServesAcrossScenesAndALaterOneRemovesItself()
    {
        Assert.Null(Keeper.Instance);
        SceneLoader.Define(new Template("Scene", scene => scene.Child("Keeper").Add(new Keeper())));
        SceneLoader.Load(0);
        Frames(2);
        var first = Keeper.Instance!;

        // This load brings a second Keeper. The first has outlived the change of scene, so the
        // newcomer must be gone after the frames.
        SceneLoader.Load(0);
        Frames(2);

        Assert.Same(first, Keeper.Instance);
        Assert.Same(first, Assert.Single(World.FindAll<Keeper>()));
        Assert.Equal(1, first.Inits);
        Assert.Equal(0, Place(new Keeper()).Inits);
    }

    [Fact]
    public void ADestroyedInstanceIsReplacedByTheNextToWake()
    {
        Place(new Keeper()).Object.DestroyNow();
        // The destroyed copy must have given up its place, or this one would be turned away with
        // no Init.
        var next = Place(new Keeper());

        Assert.Same(next, Keeper.Instance);
        Assert.Equal(1, next.Inits);
    }

    [Fact]
    public void ALazySingletonIsMadeOnceAndNotAgainWhileClosing()
    {
        var made = Lazy.Instance!;
        Assert.Same(made, Lazy.Instance);
        Assert.Equal($"(singleton){typeof(Lazy).FullName}", made.Object.Name);

        // Once its object is destroyed, reading Instance gives null and does not make another.
        made.Object.DestroyNow();
        Assert.Null(Lazy.Instance);
    }

    [Fact]
    public void TwoLazyCopiesAreReportedAndTheFirstServes()
    {
        var first = Place(new Lazy());
        Place(new Lazy());

        Assert.Same(first, Lazy.Instance);
        // Two copies lead to a single log entry, and the one placed first serves.
        Assert.Equal(["不应该存在多个单例！"], Logged);
    }

    [Singleton("Keeper", true)]
    private sealed class Keeper : Singleton<Keeper>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Lazy : ComponentSingleton<Lazy>;
}
