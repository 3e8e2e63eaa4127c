/*
 * Parses the command line and hands over to one of three jobs: delivering notifications, serving
 * without a window, or playing. New files are restricted before any of these can make one. Errors
 * in the arguments end the process with code 2 before an action runs; a StartupException or
 * ServerStartException ends it with code 1. Both are reported by Fail on standard error.
 */
using System.CommandLine;
using System.Net;
using Lindmoor;
using Lindmoor.Client;
using Lindmoor.Server;

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the farm and the player's choices are stored",
    DefaultValueFactory = _ => DataFolder.Default,
};
var server = new Option<string>("--server")
{
    HelpName = "URL",
    Description = "Play on this game server instead of starting the local one",
};
var serverOnly = new Option<bool>("--server-only")
{
    Description = "Run the local server without a window, and print its address",
};

var port = new Option<int>("--port")
{
    HelpName = "N",
    Description = "With --server-only, listen on this port of loopback instead of a free one",
};
port.Validators.Add(result =>
{
    if (result.GetValueOrDefault<int>() is < 0 or > IPEndPoint.MaxPort)
        result.AddError($"--port takes a number from 1 to {IPEndPoint.MaxPort}.");
});

// The game starts this process when it ends in the background, for the notifications that are still to come.
var deliverNotifications = new Option<string>(LindmoorClient.DeliverNotificationsOption) { Hidden = true };
var notificationsOwner = new Option<string>(LindmoorClient.NotificationsOwnerOption) { Hidden = true };

// The farms, their passwords and the player's keys are no one else's business on a shared machine.
PrivateFile.RestrictNewFiles();

var command = new RootCommand("Lindmoor, a farming game.")
{
    dataDir,
    server,
    serverOnly,
    port,
    deliverNotifications,
    notificationsOwner,
};
command.SetAction(arguments =>
{
    // Comes before the data folder is prepared, so a run that only delivers notifications neither
    // creates nor probes it.
    if (arguments.GetValue(deliverNotifications) is { } plan)
        return LindmoorClient.DeliverNotifications(plan, arguments.GetValue(notificationsOwner) ?? "");

    var folder = DataFolder.Prepare(arguments.GetRequiredValue(dataDir));
    if (arguments.GetValue(serverOnly))
        Launcher.Serve(folder, arguments.GetValue(port));
    else
        Launcher.Play(folder, arguments.GetValue(server));
    return 0;
});

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
    return Fail($"{error.Message} Try --help.", exitCode: 2);

try
{
    // The library's default handler would catch exceptions itself; with it off, they reach the
    // catch below, which turns the expected ones into a short message.
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is StartupException or ServerStartException)
{
    return Fail(failure.Message, exitCode: 1);
}

static int Fail(string cause, int exitCode)
{
    // A cause may quote the message of an inner exception that spans several lines; joining them
    // keeps the report on one.
    Console.Error.WriteLine($"lindmoor: {cause.ReplaceLineEndings(" ")}");
    return exitCode;
}
