using Tmds.DBus.Protocol;

namespace Lindmoor.Client;

/// <summary>
/// The desktop's notification service on the session bus. It shows a notification at once and cannot keep one for
/// later, so the game holds the timers itself while it waits in the background.
/// </summary>
internal sealed class FreedesktopNotifications(DBusConnection connection) : ILocalNotifications, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const string Interface = "org.freedesktop.Notifications";
    private const string AppName = "Lindmoor";

    // The service's own choice of how long a notification stays.
    private const int ServiceTimeout = -1;

    private static readonly TimeSpan LongestStep = TimeSpan.FromDays(30);

    private readonly Lock guard = new();
    private readonly List<ITimer> waiting = [];
    private readonly List<uint> shown = [];

    /// <summary>The service of this session, or null where there is no bus to reach it on.</summary>
    public static FreedesktopNotifications? OfThisSession()
    {
        if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { Length: > 0 } address)
            return null;

        var connection = new DBusConnection(address);
        _ = connection
            .ConnectAsync()
            .AsTask()
            .ContinueWith(
                attempt =>
                    Log.Warning(
                        "The desktop's notifications cannot be reached: "
                            + attempt.Exception?.GetBaseException().Message
                    ),
                TaskContinuationOptions.OnlyOnFaulted
            );
        return new FreedesktopNotifications(connection);
    }

    /// <summary>How many of the notifications that it sent are on screen, as far as it knows.</summary>
    public int Displayed
    {
        get
        {
            lock (guard)
                return shown.Count;
        }
    }

    public void RegisterChannel(NotificationChannel channel) { }

    /// <summary>A notification weeks away waits in steps, each within what a timer can wait, and checks the clock.</summary>
    public void Send(LocalNotification notification, string channelId)
    {
        ITimer? timer = null;
        timer = TimeProvider.System.CreateTimer(
            _ =>
            {
                var left = notification.FireTime - DateTime.UtcNow;
                if (left > TimeSpan.Zero)
                    timer!.Change(Step(left), Timeout.InfiniteTimeSpan);
                else
                    _ = Show(notification);
            },
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        lock (guard)
            waiting.Add(timer);
        timer.Change(Step(notification.FireTime - DateTime.UtcNow), Timeout.InfiniteTimeSpan);
    }

    public void CancelAllScheduledNotifications()
    {
        lock (guard)
        {
            foreach (var timer in waiting)
                timer.Dispose();
            waiting.Clear();
        }
    }

    public void CancelAllDisplayedNotifications()
    {
        uint[] ids;
        lock (guard)
        {
            ids = [.. shown];
            shown.Clear();
        }
        foreach (var id in ids)
            _ = Call(Close(id));
    }

    public void Dispose()
    {
        CancelAllScheduledNotifications();
        connection.Dispose();
    }

    private static TimeSpan Step(TimeSpan left) =>
        left <= TimeSpan.Zero ? TimeSpan.Zero
        : left < LongestStep ? left
        : LongestStep;

    private async Task Show(LocalNotification notification)
    {
        try
        {
            var id = await connection.CallMethodAsync(Notify(notification), (message, _) =>
                message.GetBodyReader().ReadUInt32()
            );
            lock (guard)
                shown.Add(id);
        }
        catch (Exception failure) when (failure is DBusExceptionBase or ObjectDisposedException)
        {
            Log.Warning("A notification could not be shown: " + failure.Message);
        }
    }

    private async Task Call(MessageBuffer message)
    {
        try
        {
            await connection.CallMethodAsync(message);
        }
        catch (Exception failure) when (failure is DBusExceptionBase or ObjectDisposedException)
        {
            Log.Warning("A notification could not be taken back: " + failure.Message);
        }
    }

    private MessageBuffer Notify(LocalNotification notification)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString(notification.SmallIcon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["desktop-entry"] = AppName.ToLowerInvariant() });
        writer.WriteInt32(ServiceTimeout);
        return writer.CreateMessage();
    }

    private MessageBuffer Close(uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "CloseNotification", "u", MessageFlags.None);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
