namespace Stowaway.Engine;

/// <summary>
/// The native side of the application, whose methods are called by name. What it cannot answer at once it sends later
/// as a text message to a scene object.
/// </summary>
public interface IHostActivity
{
    object? Call(string method, object[] arguments);
}
