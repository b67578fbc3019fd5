namespace Stowaway.Game;

public enum NotificationType : byte
{
    _8hAfter,
    _9pm1DayAfter,
    _9am3DayAfter,
    _9pmWenesdayAfter,
    _9amSundayAfter,
}

public sealed class NotificationInfo
{
    public required int Id { get; init; }

    /// <summary>The title's text key; empty for the game's name.</summary>
    public string Iitle { get; init; } = "";
    public required string Message { get; init; }
}

[ContentFile(File)]
public sealed class NotificationData
{
    public const string File = "tables/notifications.yaml";

    /// <summary>In the order of <see cref="NotificationType"/>.</summary>
    public required NotificationInfo[] NotificationList { get; init; }

    public NotificationInfo? GetNotificationInfo(NotificationType type) =>
        NotificationList.ElementAtOrDefault((int)type);
}
