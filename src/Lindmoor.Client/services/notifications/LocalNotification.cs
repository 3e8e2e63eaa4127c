namespace Lindmoor.Client;

/// <param name="FireTime">In UTC.</param>
internal sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTime FireTime);
