using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A test with a game manager and a scripted native side.</summary>
public abstract class PublisherTest : EngineTest
{
    protected PublisherTest()
    {
        Device.Provide<IHostActivity>(Activity);
        Place(new GameManager());
    }

    protected ScriptedActivity Activity { get; } = new();
    protected static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    protected static void Send(string manager, string message, string text) =>
        World.FindObject(manager)!.SendMessage(message, text);
}
