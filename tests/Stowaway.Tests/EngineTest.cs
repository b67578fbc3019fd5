// The engine and the game keep their state in statics, so tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Stowaway.Tests;

/// <summary>A test in an empty world with a store in memory. A fault fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Statics.Reset();
        Host.DesktopHost.Install();
        Log.Written += (_, line) => Logged.Add(line);
    }

    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        if (Faults.Take() is [_, ..] faults)
            throw new AggregateException(faults);
    }

    protected static T Place<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.Frame(1f / 60);
    }

    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));
}
