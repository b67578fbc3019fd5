/*
 * Checks the local reminders: when they are planned, how old ones are cleared, and what opening
 * one does. A real LocalNotifications is provided to the device before the manager is placed, so
 * its Pending list shows what the manager has scheduled. Dates come from a clock set by the test,
 * and opened reminders from a recording tracker.
 */
using Stowaway.Game;
using Stowaway.Host;

namespace Stowaway.Tests;

public class NotificationTests : PublisherTest
{
    private readonly LocalNotifications service = new();
    private readonly NotificationManager manager;

    public NotificationTests()
    {
        Device.Provide<INotificationService>(service);
        manager = Place(new NotificationManager());
    }

    /// <summary>
    /// 2 March 2026 is a Monday, so the Sunday reminder falls on the 8th. The 8th is itself a
    /// Sunday, and the reminder then goes to the 15th, not to the same day. The minutes of the
    /// start, 20, carry over to each time.
    /// </summary>
    [Theory]
    [InlineData(2, "03-02 18:20", "03-03 21:20", "03-05 09:20", "03-11 21:20 weekly", "03-08 09:20 weekly")]
    [InlineData(8, "03-08 18:20", "03-09 21:20", "03-11 09:20", "03-11 21:20 weekly", "03-15 09:20 weekly")]
    public void The_Sunday_reminder_falls_on_the_next_Sunday(int dayOfMarch, params string[] expected)
    {
        Clock.StartAt(new DateTime(2026, 3, dayOfMarch, 10, 20, 0));
        GameManager.Instance.gameConfig.isNotification = true;

        manager.SetAllNotification();

        var reminders = service.Pending.Where(p => p.Content.UserInfo.Count > 0);
        Assert.Equal(
            expected,
            reminders.Select(p => $"{p.At:MM-dd HH:mm}{(p.Repeat == NotificationRepeat.EveryWeek ? " weekly" : "")}")
        );
    }

    [Fact]
    public void Old_reminders_are_cleared_once_and_openings_are_counted()
    {
        // The first reminder is gone after the first frames, while the one added later survives,
        // so clearing happens once and not on each frame.
        var (tracker, content) = (RecordingTracker.Attach(), manager.CreateContent(NotificationType._9am3DayAfter)!);
        service.Schedule(Clock.Now, content, NotificationRepeat.Never);
        Frames();
        service.Schedule(Clock.Now, content, NotificationRepeat.EveryWeek);
        Frames();
        Assert.Equal(NotificationRepeat.EveryWeek, Assert.Single(service.Pending).Repeat);

        service.BadgeNumber = 2;
        // Without user info the opening is still reported, with id 0, and the badge stays at 2.
        manager.OnLocalNotiOpened(new(content with { UserInfo = new Dictionary<string, object>() }, false));
        Assert.Equal(2, service.BadgeNumber);
        manager.OnLocalNotiOpened(new(content, true));

        Assert.Equal(0, service.BadgeNumber);
        Assert.Equal(["open_notification noti_id=0", "open_notification noti_id=3"], tracker.Heard);
    }

    /// <summary>
    /// Times such as 08:30 and 21:59 stay. 03:10 moves to a random hour from 7 to 11 of the same
    /// day and 23:10 to the next, both keeping their minutes. Fifty draws make it all but certain
    /// that both ends come up.
    /// </summary>
    [Theory]
    [InlineData("02 08:30", "02 08:30", "02 08:30")]
    [InlineData("02 21:59", "02 21:59", "02 21:59")]
    [InlineData("02 03:10", "02 07:10", "02 11:10")]
    [InlineData("02 23:10", "03 07:10", "03 11:10")]
    public void Night_times_move_to_the_coming_morning(string time, string earliest, string latest)
    {
        var moved = new List<string>();
        for (var draw = 0; draw < 50; draw++)
        {
            var at = DateTime.Parse($"2026-03-{time}");
            NotificationManager.GetGoodTimeForNoti(ref at);
            moved.Add($"{at:dd HH:mm}");
        }

        // The texts have a fixed width with the day first, so their order as text is their order
        // in time.
        Assert.Equal((earliest, latest), (moved.Min(), moved.Max()));
    }
}
