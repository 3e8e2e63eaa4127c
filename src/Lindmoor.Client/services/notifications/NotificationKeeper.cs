using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;
using Tmds.DBus.Protocol;

namespace Lindmoor.Client;

/// <summary>
/// The desktop's notification service shows a notification at once and keeps none for later. When the game ends while
/// notifications wait, it hands them to a small process of its own, which waits for each one's time, shows it, and
/// ends after the last. The plan lies in the data folder; the next start of the game takes it back, which also ends the
/// process, and closes what it has shown.
/// </summary>
internal static class NotificationKeeper
{
    /// <summary>The program's option that makes it this process.</summary>
    public const string Option = "--deliver-notifications";

    private const string FileName = "notifications-planned.json";

    // How often the process looks whether the game has taken its plan back.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    public static string PlanIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>Writes the plan and starts the process; false where it cannot be started.</summary>
    public static bool HandOver(string plan, IReadOnlyList<LocalNotification> waiting)
    {
        try
        {
            Write(plan, waiting);
            using var keeper = Process.Start(StartOf(plan));
            Log.Info($"Notification: {waiting.Count} handed to the process {keeper?.Id} for after the game");
            return keeper is not null;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception)
        {
            Log.Warning("The notifications for later cannot be handed over: " + failure.Message);
            return false;
        }
    }

    internal static void Write(string plan, IReadOnlyList<LocalNotification> waiting) =>
        PrivateFile.Replace(plan, JsonSerializer.SerializeToUtf8Bytes(new Plan([.. waiting], [])));

    /// <summary>Takes the plan back: the process ends at its next look. Gives what it has shown.</summary>
    public static IReadOnlyList<uint> TakeBack(string plan)
    {
        var shown = Read(plan)?.Shown ?? [];
        try
        {
            File.Delete(plan);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notifications for later cannot be taken back: " + failure.Message);
        }
        return shown;
    }

    /// <summary>The process: shows each planned notification at its time, until none is left or the plan is gone.</summary>
    /// <param name="bus">The session bus; the one of this session when none is given.</param>
    public static async Task<int> Deliver(string plan, string? bus = null)
    {
        // A closed terminal does not end the wait; the game ends it by taking the plan back.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, context => context.Cancel = true);
        if ((bus ?? DBusAddress.Session) is not { Length: > 0 } address)
            return 1;

        using var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var service = new FreedesktopNotifications(connection, Path.GetDirectoryName(Path.GetFullPath(plan))!);
        while (Read(plan) is { Waiting.Count: > 0 } planned)
        {
            var due = planned.Waiting.Where(notification => notification.FireTime <= DateTime.UtcNow).ToList();
            if (due.Count == 0)
            {
                var next = planned.Waiting.Min(notification => notification.FireTime) - DateTime.UtcNow;
                await Task.Delay(next < Look ? next : Look);
                continue;
            }

            var shown = new List<uint>(planned.Shown);
            foreach (var notification in due)
                if (await service.Show(notification) is { } id)
                    shown.Add(id);
            // Written only while the game has not taken the plan back in the meantime.
            if (File.Exists(plan))
                PrivateFile.Replace(
                    plan,
                    JsonSerializer.SerializeToUtf8Bytes(new Plan([.. planned.Waiting.Except(due)], shown))
                );
        }
        return 0;
    }

    private static ProcessStartInfo StartOf(string plan)
    {
        var program = Environment.ProcessPath ?? throw new IOException("The program's own path is not known.");
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        // Started through the runtime's host, the program is its entry assembly.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add(Option);
        start.ArgumentList.Add(plan);
        return start;
    }

    private static Plan? Read(string plan)
    {
        try
        {
            return File.Exists(plan) ? JsonSerializer.Deserialize<Plan>(File.ReadAllBytes(plan)) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed record Plan(List<LocalNotification> Waiting, List<uint> Shown);
}
