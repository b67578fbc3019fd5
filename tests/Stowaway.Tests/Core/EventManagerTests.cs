/*
 * Checks how the event bus orders, removes and releases its listeners. A and B each append their
 * letter to heard, and Raise clears that text, raises one event and returns what was added. An
 * expected string therefore lists the listeners in the order they were called.
 */
namespace Stowaway.Tests;

public class EventManagerTests : EngineTest
{
    private readonly EventManager bus = new();
    private string heard = "";

    [Fact]
    public void AListenerIsHeldOnceAndGoesToTheEndWhenAddedAgain()
    {
        bus.AddListener<Ping>(A);
        bus.AddListener<Ping>(B);
        bus.AddListener<Ping>(A);
        Assert.Equal("AB", Raise(new Ping()));

        // One removal is enough although A was added twice, and the second finds nothing to
        // remove. Added again, A stands behind B.
        bus.RemoveListener<Ping>(A);
        bus.RemoveListener<Ping>(A);
        bus.AddListener<Ping>(A);
        Assert.Equal("BA", Raise(new Ping()));
        // LoudPing derives from Ping, yet the listeners of Ping do not hear it: the event's exact
        // type decides.
        Assert.Equal("", Raise(new LoudPing()));
    }

    [Fact]
    public void ChangesDuringARaiseHoldFromTheNextOne()
    {
        bus.AddListener<Ping>(Swap);
        bus.AddListener<Ping>(A);

        Assert.Equal("A", Raise(new Ping()));
        // The first raise still reached A, which Swap had just removed, and not the new B. Only
        // this one sees the change.
        Assert.Equal("B", Raise(new Ping()));

        void Swap(Ping _)
        {
            bus.RemoveListener<Ping>(Swap);
            bus.RemoveListener<Ping>(A);
            bus.AddListener<Ping>(B);
        }
    }

    [Fact]
    public void AnOwnedSubscriptionEndsWithItsComponent()
    {
        var owner = Place(new ProcessRythmer());
        owner.Own(bus.Subscribe<Ping>(A));
        Assert.Equal("A", Raise(new Ping()));

        owner.Object.DestroyNow();
        Assert.Equal(("", 0), (Raise(new Ping()), bus.DelegateLookupCount));
    }

    private string Raise(GameEvent e)
    {
        heard = "";
        bus.Raise(e);
        return heard;
    }

    private void A(Ping _) => heard += "A";

    private void B(Ping _) => heard += "B";

    private class Ping : GameEvent;

    private sealed class LoudPing : Ping;
}
