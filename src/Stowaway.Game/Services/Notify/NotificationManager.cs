/*
 * Builds reminders from the notification table, hands them to the device's notification service
 * and reacts when one is opened. Init hooks the open events and starts the service if it is not
 * ready; OnFrame then polls until it is, at which point pending reminders are cancelled once.
 * SetAllNotification passes each type through Schedule and CreateContent, and the table entry's id
 * travels inside the content so that OnLocalNotiOpened can report it. Reminders set before that
 * clearing are still pending when it runs and go with the old ones.
 */
namespace Stowaway.Game;

/// <summary>Clears old reminders at start-up and counts those that bring the player back.</summary>
[Singleton("NotificationManager", true)]
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const string ProductName = "Stowaway";
    private const string TypeKey = "notiType";
    private bool isIniitialized;

    public NotificationData notificationData { get; init; } = Content.Load<NotificationData>(NotificationData.File);

    private static INotificationService Service => Device.Get<INotificationService>();

    /// <summary>Moves a time at which the player is likely asleep to the next morning.</summary>
    public static void GetGoodTimeForNoti(ref DateTime time)
    {
        // Both ends count as waking hours, so 21:59 stays as it is.
        if (time.Hour is >= 8 and <= 21)
            return;
        // The minute and second are kept. At 23:10 a roll of 9 gives 09:10, which has already
        // passed, so it moves to the next day; at 03:10 the same roll stays on that day.
        var morning = AtHour(time, Rng.Range(7, 12));
        time = morning < time ? morning.AddDays(1) : morning;
    }

    public bool InitCheck()
    {
        if (!Service.IsInitialised)
            Log.Info("Alert - Please initialize first.");
        return Service.IsInitialised;
    }

    public NotificationContent? CreateContent(NotificationType type)
    {
        if (notificationData.GetNotificationInfo(type) is not { } info)
        {
            Log.Warning($"NO notification data for {type}");
            return null;
        }
        var title = info.Iitle is "" ? ProductName : Texts.Get(info.Iitle);
        return new(title, Texts.Get(info.Message), new Dictionary<string, object> { [TypeKey] = info.Id });
    }

    public void SetAllNotification()
    {
        Log.Info("Start SetAll Noti");
        if (!GameManager.Instance.gameConfig.isNotification)
            return;
        Log.Info("Start SetAll Noti 2");
        var now = Clock.Now;
        Schedule(NotificationType._8hAfter, now.AddHours(8));
        Schedule(NotificationType._9pm1DayAfter, AtHour(now.AddDays(1), 21));
        Schedule(NotificationType._9am3DayAfter, AtHour(now.AddDays(3), 9));
        var wednesday = TimeUtils.GetNextWeekDay(now, DayOfWeek.Wednesday);
        Schedule(NotificationType._9pmWenesdayAfter, AtHour(wednesday, 21), NotificationRepeat.EveryWeek);
        var sunday = TimeUtils.NextDayOfWeek(now, DayOfWeek.Sunday);
        Schedule(NotificationType._9amSundayAfter, AtHour(sunday, 9), NotificationRepeat.EveryWeek);
        var test = new NotificationContent("🐙", "🤿🫧", new Dictionary<string, object>());
        Service.Schedule(now.AddSeconds(10), test, NotificationRepeat.Never);
        Log.Info("Set Noti test");
    }

    public void OnLocalNotiOpened(Notification notification)
    {
        OnRemoteNotiOpened(notification);
        // Content that lacks the key is reported as 0.
        var id = $"{notification.Content.UserInfo.GetValueOrDefault(TypeKey, 0)}";
        TrackingManager.TrackEvent(TrackingEvent.OPEN_LOCAL_NOTIFICATION, TrackingParameter.NOTIFICATION_ID, id);
    }

    public void OnRemoteNotiOpened(Notification notification)
    {
        if (notification.IsOpenedByPlayer)
            Service.BadgeNumber = 0;
    }

    protected override void Init()
    {
        if (!ClearOnceReady())
            Service.Initialise();
        Service.LocalOpened += OnLocalNotiOpened;
        Service.RemoteOpened += OnRemoteNotiOpened;
    }

    protected override void OnFrame() => ClearOnceReady();

    /// <summary>
    /// Replaces only the hour: 14:25 with an hour of 21 becomes 21:25, not 21:00.
    /// </summary>
    private static DateTime AtHour(DateTime time, int hour) => time.Date + new TimeSpan(hour, time.Minute, time.Second);

    private bool ClearOnceReady()
    {
        // The flag limits the cancelling to one time; without it OnFrame would wipe the reminders
        // scheduled later.
        if (!isIniitialized && Service.IsInitialised)
        {
            isIniitialized = true;
            Log.Info("isIniitialized = true");
            Service.CancelAllPending();
        }
        return isIniitialized;
    }

    private void Schedule(NotificationType type, DateTime at, NotificationRepeat repeat = NotificationRepeat.Never)
    {
        // A type with no table entry is skipped, and the remaining ones are still scheduled.
        if (CreateContent(type) is not { } content)
            return;
        Service.Schedule(at, content, repeat);
        Log.Info($"Set Noti {type}");
    }
}
