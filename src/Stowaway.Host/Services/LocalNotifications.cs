namespace Stowaway.Host;

/// <summary>Keeps the reminders that the game schedules. A desktop shows none, so none is ever opened.</summary>
public sealed class LocalNotifications : INotificationService
{
    public event Action<Notification>? LocalOpened
    {
        add { }
        remove { }
    }

    public event Action<Notification>? RemoteOpened
    {
        add { }
        remove { }
    }

    public bool IsInitialised { get; private set; }
    public int BadgeNumber { get; set; }
    public List<(DateTime At, NotificationContent Content, NotificationRepeat Repeat)> Pending { get; } = [];

    public void Initialise() => IsInitialised = true;

    public void Schedule(DateTime at, NotificationContent content, NotificationRepeat repeat) =>
        Pending.Add((at, content, repeat));

    public void CancelAllPending() => Pending.Clear();
}
