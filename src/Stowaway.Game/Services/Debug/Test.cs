namespace Stowaway.Game;

/// <summary>Handlers to bind to a control, to see in the log that it answers.</summary>
public sealed class Test : Component
{
    public void OnTest() => Log.Info("Test");

    public void OnDown() => Log.Info("OnDown");

    public void OnUp() => Log.Info("OnUp");
}
