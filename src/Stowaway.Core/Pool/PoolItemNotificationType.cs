namespace Tamsel.Core.Runtime;

/// <summary>How a copy is told that it was handed out or returned.</summary>
public enum PoolItemNotificationType
{
    None,
    Interface,
    SendMessage,
    BroadcastMessage,
}
