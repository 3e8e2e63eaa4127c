using System.Diagnostics;
using System.Reflection;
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

    // Held by whoever reads and then writes or deletes the plan, so that no one comes in between.
    private const string LockSuffix = ".lock";

    // How long the game and the process wait for each other's hold on the plan; each holds it only for a file's write.
    private static readonly TimeSpan HoldPatience = TimeSpan.FromSeconds(5);

    // How often the process looks whether the game has taken its plan back.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    public static string PlanIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>Writes the plan and starts the process; false where it cannot be started.</summary>
    /// <param name="shown">What the game has shown itself and leaves on screen, for the next start to close.</param>
    public static bool HandOver(string plan, IReadOnlyList<LocalNotification> waiting, IReadOnlyList<uint> shown)
    {
        try
        {
            var owner = Write(plan, waiting, shown);
            if (waiting.Count == 0)
                return true;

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
    internal static string Write(
        string plan,
        IReadOnlyList<LocalNotification> waiting,
        IReadOnlyList<uint>? shown = null
    )
    {
        var owner = Guid.NewGuid().ToString("N");
        using (Hold(plan))
            PrivateFile.Replace(
                plan,
                JsonSerializer.SerializeToUtf8Bytes(new Plan([.. waiting], [.. shown ?? []], owner))
            );
        return owner;
    }

    /// <summary>
    /// Takes the plan back: the process ends at its next look, and closes itself what it shows after this. Gives what
    /// was shown before.
    /// </summary>
    public static IReadOnlyList<uint> TakeBack(string plan)
    {
        if (!File.Exists(plan))
            return [];
        try
        {
            using (Hold(plan))
            {
                var shown = Read(plan)?.Shown ?? [];
                File.Delete(plan);
                return shown;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notifications for later cannot be taken back: " + failure.Message);
            return [];
        }
    }

    /// <summary>Holds the plan for one reading and writing, waiting a little for another holder.</summary>
    private static FileStream Hold(string plan)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var until = DateTime.UtcNow + HoldPatience;
        while (true)
        {
            try
            {
                return new FileStream(plan + LockSuffix, options);
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>
    /// The process as the program runs it: first in a session of its own, so that a closed terminal of the game's does
    /// not end it, nor does it end with the game's group of processes. The game ends it by taking the plan back, the end
    /// of the desktop session by closing its bus.
    /// </summary>
    public static int Run(string plan, string owner)
    {
        if (!ProcessSession.BeginOwn())
            Log.Warning("The notifications for later are shown from the game's session.");
        return Deliver(plan, owner).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The process: shows each planned notification at its time, until none is left, the plan is gone or another
    /// owner's, or the session's bus has closed.
    /// </summary>
    /// <param name="owner">The owner that the plan was written for.</param>
    /// <param name="bus">The session bus; the one of this session when none is given.</param>
    public static async Task<int> Deliver(string plan, string owner, string? bus = null)
    {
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

            var fresh = new List<uint>();
            foreach (var notification in due)
                if (await service.Show(notification) is { } id)
                    fresh.Add(id);
            delivered.UnionWith(due);
            shown.AddRange(fresh);
            if (!Note(plan, owner, draft, [.. waiting.Except(due)], [.. planned.Shown.Union(shown)]))
            {
                // The game took the plan back while these were shown: it no longer knows of them.
                await service.Close(fresh);
                break;
            }
        }
        return 0;
    }

    /// <summary>
    /// Notes in the plan what is left and what has been shown, while it is still this owner's; false where it is not.
    /// A plan that cannot be written stays as it was, and the process goes on with what it knows itself.
    /// </summary>
    private static bool Note(string plan, string owner, string draft, List<LocalNotification> left, List<uint> shown)
    {
        try
        {
            using (Hold(plan))
            {
                if (Read(plan)?.Owner != owner)
                    return false;
                PrivateFile.Replace(plan, JsonSerializer.SerializeToUtf8Bytes(new Plan(left, shown, owner)), draft);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The notifications shown cannot be noted in the plan: " + failure.Message);
        }
        return true;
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
