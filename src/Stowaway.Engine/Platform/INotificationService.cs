/*
 * Defines how the game schedules notifications and hears about local and remote ones.
 */
namespace Stowaway.Engine;

public sealed record NotificationContent(string Title, string Body, IReadOnlyDictionary<string, object> UserInfo);

/// <param name="IsOpenedByPlayer">False for one that merely arrived while the application was in front.</param>
public sealed record Notification(NotificationContent Content, bool IsOpenedByPlayer);

public enum NotificationRepeat
{
    Never,
    EveryWeek,
}

public interface INotificationService
{
    /// <summary>
    /// Both events can also bring a notification that merely arrived, so handlers must check
    /// IsOpenedByPlayer before treating it as the player's choice.
    /// </summary>
    event Action<Notification>? LocalOpened;
    event Action<Notification>? RemoteOpened;

    bool IsInitialised { get; }
    int BadgeNumber { get; set; }

    void Initialise();

    void Schedule(DateTime at, NotificationContent content, NotificationRepeat repeat);

    void CancelAllPending();
}
