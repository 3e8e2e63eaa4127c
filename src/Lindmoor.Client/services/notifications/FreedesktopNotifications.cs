using Tmds.DBus.Protocol;

namespace Lindmoor.Client;

/// <summary>
/// The desktop's notification service on the session bus. It shows a notification at once and cannot keep one for
/// later, so the game holds the timers itself while it waits in the background, and hands what still waits to the
/// <see cref="NotificationKeeper"/> when it ends.
/// </summary>
/// <param name="folder">
/// Where the plan for after the game and the small icon's picture are kept; without one, nothing outlives the game.
/// </param>
internal sealed class FreedesktopNotifications(DBusConnection connection, string? folder = null)
    : ILocalNotifications,
        IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const string Interface = "org.freedesktop.Notifications";
    private const string AppName = "Lindmoor";

    // The service's own choice of how long a notification stays.
    private const int ServiceTimeout = -1;

    private static readonly TimeSpan LongestStep = TimeSpan.FromDays(30);

    private readonly Lock guard = new();
    private readonly List<(ITimer Timer, LocalNotification Notification)> waiting = [];
    private readonly List<uint> shown = [];

    /// <summary>The service of this session, or null where there is no bus to reach it on.</summary>
    public static FreedesktopNotifications? OfThisSession(string folder)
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
        return new FreedesktopNotifications(connection, folder);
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
        WriteIcon(notification.SmallIcon);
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
            waiting.Add((timer, notification));
        timer.Change(Step(notification.FireTime - DateTime.UtcNow), Timeout.InfiniteTimeSpan);
    }

    /// <summary>Also takes back what an earlier run handed over, and notes what that has shown.</summary>
    public void CancelAllScheduledNotifications()
    {
        var handedOver = folder is null ? [] : NotificationKeeper.TakeBack(NotificationKeeper.PlanIn(folder));
        StopTimers();
        lock (guard)
            shown.AddRange(handedOver);
    }

    /// <summary>The game ends: what still waits is shown at its time by a process of its own.</summary>
    public void HandOver()
    {
        List<LocalNotification> left;
        lock (guard)
            left =
            [
                .. waiting
                    .Select(entry => entry.Notification)
                    .Where(notification => notification.FireTime > DateTime.UtcNow),
            ];
        if (folder is null || left.Count == 0)
            return;

        if (NotificationKeeper.HandOver(NotificationKeeper.PlanIn(folder), left))
            StopTimers();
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
        StopTimers();
        connection.Dispose();
    }

    private void StopTimers()
    {
        lock (guard)
        {
            foreach (var (timer, _) in waiting)
                timer.Dispose();
            waiting.Clear();
        }
    }

    private static TimeSpan Step(TimeSpan left) =>
        left <= TimeSpan.Zero ? TimeSpan.Zero
        : left < LongestStep ? left
        : LongestStep;

    /// <returns>The service's id of the notification, or null where it could not be shown.</returns>
    internal async Task<uint?> Show(LocalNotification notification)
    {
        try
        {
            var id = await connection.CallMethodAsync(Notify(notification), (message, _) =>
                message.GetBodyReader().ReadUInt32()
            );
            lock (guard)
                shown.Add(id);
            return id;
        }
        catch (Exception failure) when (failure is DBusExceptionBase or ObjectDisposedException)
        {
            Log.Warning("A notification could not be shown: " + failure.Message);
            return null;
        }
    }

    private string? IconFile(string icon) => folder is null ? null : Path.Combine(folder, icon + ".png");

    /// <summary>The service takes an icon by its file; the game's sprite is written out once.</summary>
    private void WriteIcon(string icon)
    {
        if (IconFile(icon) is not { } file || File.Exists(file) || !Sprites.Has(icon))
            return;

        try
        {
            PrivateFile.Replace(file, Sprites.Rasterize(icon)!.EncodePng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notifications' icon cannot be written: " + failure.Message);
        }
    }

    private string IconOf(string icon) =>
        IconFile(icon) is { } file && File.Exists(file) ? new Uri(file).AbsoluteUri : icon;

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
        writer.WriteString(IconOf(notification.SmallIcon));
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
