namespace Lindmoor.Client;

/// <summary>Where the system offers no notifications: they are only kept, so that what would have been shown is known.</summary>
internal sealed class RecordedNotifications : ILocalNotifications
{
    private readonly List<LocalNotification> scheduled = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Send(LocalNotification notification, string channelId) => scheduled.Add(notification);

    public void CancelAllScheduledNotifications() => scheduled.Clear();

    public void CancelAllDisplayedNotifications() { }
}
