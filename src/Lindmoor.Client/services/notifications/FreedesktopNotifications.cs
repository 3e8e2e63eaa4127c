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
/// <param name="clock">The clock of the fire times: the game's; the wall clock when none is given.</param>
internal sealed class FreedesktopNotifications(
    DBusConnection connection,
    string? folder = null,
    TimeProvider? clock = null
) : ILocalNotifications, IDisposable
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
    private readonly TimeProvider clock = clock ?? TimeProvider.System;

    // Whether the service reads markup in a body, asked once.
    private Task<bool>? readsMarkup;

    /// <summary>The service of this session, or null where there is no bus to reach it on.</summary>
    public static FreedesktopNotifications? OfThisSession(string folder, TimeProvider clock)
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
        return new FreedesktopNotifications(connection, folder, clock);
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
        timer = clock.CreateTimer(
            _ =>
            {
                var left = notification.FireTime - Now;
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
        timer.Change(Step(notification.FireTime - Now), Timeout.InfiniteTimeSpan);
    }

    /// <summary>Also takes back what an earlier run handed over, and notes what that has shown.</summary>
    public void CancelAllScheduledNotifications()
    {
        var handedOver = folder is null ? [] : NotificationKeeper.TakeBack(NotificationKeeper.PlanIn(folder));
        StopTimers();
        lock (guard)
            shown.AddRange(handedOver);
    }

    /// <summary>
    /// The game ends: what still waits is shown at its time by a process of its own, which lives by the wall clock, and
    /// what is on screen is left for the next start to close.
    /// </summary>
    public void HandOver()
    {
        List<LocalNotification> left;
        uint[] onScreen;
        var now = Now;
        lock (guard)
        {
            left =
            [
                .. waiting
                    .Select(entry => entry.Notification)
                    .Where(notification => notification.FireTime > now)
                    .Select(notification =>
                        notification with
                        {
                            FireTime = DateTime.UtcNow + (notification.FireTime - now),
                        }
                    ),
            ];
            onScreen = [.. shown];
        }
        if (folder is null || left.Count == 0 && onScreen.Length == 0)
            return;

        if (NotificationKeeper.HandOver(NotificationKeeper.PlanIn(folder), left, onScreen))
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
        _ = Close(ids);
    }

    /// <summary>Closes these of the notifications it has shown.</summary>
    internal async Task Close(IReadOnlyCollection<uint> ids)
    {
        foreach (var id in ids)
            await Call(CloseMessage(id));
        lock (guard)
            shown.RemoveAll(ids.Contains);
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

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    private static TimeSpan Step(TimeSpan left) =>
        left <= TimeSpan.Zero ? TimeSpan.Zero
        : left < LongestStep ? left
        : LongestStep;

    /// <returns>The service's id of the notification, or null where it could not be shown.</returns>
    internal async Task<uint?> Show(LocalNotification notification)
    {
        try
        {
            var markup = await (readsMarkup ??= ReadsMarkup());
            var id = await connection.CallMethodAsync(Notify(notification, markup), (message, _) =>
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

    /// <summary>Whether the service reads a body as markup; where it cannot say, the body is taken to be read so.</summary>
    private async Task<bool> ReadsMarkup()
    {
        try
        {
            var capabilities = await connection.CallMethodAsync(CapabilitiesMessage(), (message, _) =>
                message.GetBodyReader().ReadArrayOfString()
            );
            return capabilities.Contains("body-markup");
        }
        catch (Exception failure) when (failure is DBusExceptionBase or ObjectDisposedException)
        {
            return true;
        }
    }

    private MessageBuffer CapabilitiesMessage()
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "GetCapabilities", null, MessageFlags.None);
        return writer.CreateMessage();
    }

    /// <summary>The text as it stands, also where the service would read markup in it.</summary>
    internal static string Plain(string text, bool readsMarkup) =>
        readsMarkup ? text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;") : text;

    private MessageBuffer Notify(LocalNotification notification, bool readsMarkup)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString(IconOf(notification.SmallIcon));
        writer.WriteString(notification.Title);
        writer.WriteString(Plain(notification.Text, readsMarkup));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["desktop-entry"] = AppName.ToLowerInvariant() });
        writer.WriteInt32(ServiceTimeout);
        return writer.CreateMessage();
    }

    private MessageBuffer CloseMessage(uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Interface, "CloseNotification", "u", MessageFlags.None);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
