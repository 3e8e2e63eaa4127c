namespace Lindmoor.Client;

/// <summary>What the game asks of the system's notifications while it waits in the background.</summary>
internal interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);

    void CancelAllScheduledNotifications();

    void CancelAllDisplayedNotifications();
}
