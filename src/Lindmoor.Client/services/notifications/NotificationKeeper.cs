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

    /// <summary>The program's option that names the owner of the plan that this process delivers.</summary>
    public const string OwnerOption = "--notifications-owner";

    private const string FileName = "notifications-planned.json";

    // How often the process looks whether the game has taken its plan back.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    public static string PlanIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>Writes the plan and starts the process; false where it cannot be started.</summary>
    public static bool HandOver(string plan, IReadOnlyList<LocalNotification> waiting)
    {
        try
        {
            var owner = Write(plan, waiting);
            using var keeper = Process.Start(StartOf(plan, owner));
            if (keeper is null)
                return false;

            // Its streams lead nowhere: the process outlives the game and keeps no terminal or pipe of the game's open.
            keeper.StandardInput.Close();
            keeper.StandardOutput.Close();
            keeper.StandardError.Close();
            Log.Info($"Notification: {waiting.Count} handed to the process {keeper.Id} for after the game");
            return true;
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception)
        {
            Log.Warning("The notifications for later cannot be handed over: " + failure.Message);
            return false;
        }
    }

    /// <summary>Writes a plan of a new owner, whom only the process started for it answers to.</summary>
    internal static string Write(string plan, IReadOnlyList<LocalNotification> waiting)
    {
        var owner = Guid.NewGuid().ToString("N");
        PrivateFile.Replace(plan, JsonSerializer.SerializeToUtf8Bytes(new Plan([.. waiting], [], owner)));
        return owner;
    }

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

    /// <summary>
    /// The process: shows each planned notification at its time, until none is left, the plan is gone or another
    /// owner's, or the session's bus has closed.
    /// </summary>
    /// <param name="owner">The owner that the plan was written for.</param>
    /// <param name="bus">The session bus; the one of this session when none is given.</param>
    public static async Task<int> Deliver(string plan, string owner, string? bus = null)
    {
        // A closed terminal does not end the wait; the game ends it by taking the plan back, a logout by closing the bus.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, context => context.Cancel = true);
        if ((bus ?? DBusAddress.Session) is not { Length: > 0 } address)
            return 1;

        using var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var closed = connection.DisconnectedAsync();
        var service = new FreedesktopNotifications(connection, Path.GetDirectoryName(Path.GetFullPath(plan))!);
        var draft = $"{plan}.{Environment.ProcessId}.new";
        // What this process has shown, also where it could not note that in the plan.
        var delivered = new HashSet<LocalNotification>();
        var shown = new List<uint>();
        while (Read(plan) is { } planned && planned.Owner == owner)
        {
            var waiting = planned.Waiting.Except(delivered).ToList();
            if (waiting.Count == 0 || closed.IsCompleted)
                break;

            var now = DateTime.UtcNow;
            var due = waiting.Where(notification => notification.FireTime <= now).ToList();
            if (due.Count == 0)
            {
                await Task.WhenAny(Task.Delay(WaitFor(waiting, now)), closed);
                continue;
            }

            foreach (var notification in due)
                if (await service.Show(notification) is { } id)
                    shown.Add(id);
            delivered.UnionWith(due);
            // Written only while the plan is still this owner's, that is, the game has not taken it back in the meantime.
            if (Read(plan)?.Owner != owner)
                break;
            try
            {
                PrivateFile.Replace(
                    plan,
                    JsonSerializer.SerializeToUtf8Bytes(
                        new Plan([.. waiting.Except(due)], [.. planned.Shown.Union(shown)], owner)
                    ),
                    draft
                );
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning("The notifications shown cannot be noted in the plan: " + failure.Message);
            }
        }
        return 0;
    }

    /// <summary>How long to wait for the next notification, looking in between whether the plan has been taken back.</summary>
    internal static TimeSpan WaitFor(IEnumerable<LocalNotification> waiting, DateTime now)
    {
        var next = waiting.Min(notification => notification.FireTime) - now;
        return next <= TimeSpan.Zero ? TimeSpan.Zero
            : next < Look ? next
            : Look;
    }

    private static ProcessStartInfo StartOf(string plan, string owner)
    {
        var program = Environment.ProcessPath ?? throw new IOException("The program's own path is not known.");
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Started through the runtime's host, the program is its entry assembly.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add(Option);
        start.ArgumentList.Add(plan);
        start.ArgumentList.Add(OwnerOption);
        start.ArgumentList.Add(owner);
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

    private sealed record Plan(List<LocalNotification> Waiting, List<uint> Shown, string? Owner);
}
