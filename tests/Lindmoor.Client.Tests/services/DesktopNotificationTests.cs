/*
 * Runs the desktop notification client and its keeper against a real dbus-daemon started for the
 * test. The constructor starts the daemon and reads its address, and Serve then puts a FakeService
 * on that bus, which has to happen before a client or keeper sends anything. FakeService writes
 * the Notify and CloseNotification calls it receives into a channel as text, and the tests take
 * them out in order with Next. It answers a Notify with the id 7, so a notification that is taken
 * back shows up as a close of 7. Plans for the keeper live in a temporary folder that a test
 * creates and deletes itself.
 */
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Lindmoor.Client.Tests;

/// <summary>Speaks to a notification service of the test's own, on a session bus of its own.</summary>
public sealed class DesktopNotificationTests : IDisposable
{
    /// <summary>
    /// Upper bound for a single wait. It must stay above the keeper's longest sleep of 5 seconds,
    /// or a keeper that ends at its next look would count as hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process bus;
    private readonly string address;

    public DesktopNotificationTests()
    {
        // With --nofork the daemon stays this very process, so Kill in Dispose reaches it. The
        // address goes to descriptor 1, which is redirected so that it can be read here.
        bus = Process.Start(
            new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address=1")
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Blocks until the daemon has printed its address, so no test can try to connect before
        // there is a bus.
        address = bus.StandardOutput.ReadLine()!;
    }

    [Fact]
    public async Task ANotificationDueNowIsShownAndTakenBackAndOneForLaterIsNeverSent()
    {
        var service = new FakeService();
        using var serviceConnection = await Serve(service);

        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        using var notifications = new FreedesktopNotifications(connection);
        // One notification is due at once, one in an hour and one in 90 days. The last delay is
        // about 7.8 billion milliseconds, more than the roughly 4.29 billion (49.7 days) that a
        // single .NET delay accepts, so it also checks that such a date does no harm.
        notifications.Send(
            new LocalNotification("Lindmoor", "Your fields are ripe", "notify_icon_small", DateTime.UtcNow),
            "channel"
        );
        notifications.Send(
            new LocalNotification("Lindmoor", "Come back", "notify_icon_small", DateTime.UtcNow.AddHours(1)),
            "channel"
        );
        notifications.Send(
            new LocalNotification(
                "Lindmoor",
                "The harvest fair opens",
                "notify_icon_small",
                DateTime.UtcNow.AddDays(90)
            ),
            "channel"
        );
        Assert.Equal("Call Notify: Lindmoor, notify_icon_small, Lindmoor, Your fields are ripe", await service.Next());
        // The service records the call before it replies, so the client may not have the id yet
        // when Next returns. Cancelling before Displayed is 1 could miss the notification.
        Assert.True(SpinWait.SpinUntil(() => notifications.Displayed == 1, Patience));

        notifications.CancelAllScheduledNotifications();
        notifications.CancelAllDisplayedNotifications();
        Assert.Equal("Call CloseNotification: 7", await service.Next());
        // Leaves time for a stray call to arrive. Without the pause, the check for quiet could
        // pass before a wrong notification was sent.
        await Task.Delay(200);
        Assert.True(service.IsQuiet);
    }

    [Fact]
    public async Task WhatAnEndingGameHandsOverIsShownAtItsTimeAndTakenBackAtTheNextStart()
    {
        var service = new FakeService();
        using var serviceConnection = await Serve(service);
        var folder = Directory.CreateTempSubdirectory().FullName;
        var plan = NotificationKeeper.PlanIn(folder);
        // Write returns the owner mark that Deliver needs to recognise the plan as its own.
        var owner = NotificationKeeper.Write(
            plan,
            [
                new("Lindmoor", "Your fields are ripe", "notify_icon_small", DateTime.UtcNow.AddSeconds(1)),
                new("Lindmoor", "Come back", "notify_icon_small", DateTime.UtcNow.AddHours(1)),
            ]
        );

        // The task is kept and not awaited, since the keeper stays at work while the second
        // notification is an hour away.
        var keeper = NotificationKeeper.Deliver(plan, owner, address);
        Assert.Equal("Call Notify: Lindmoor, notify_icon_small, Lindmoor, Your fields are ripe", await service.Next());
        // The next start learns from the plan what is on screen, so the test goes on only once the
        // keeper has noted id 7 there.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(plan).Contains("\"Shown\":[7]"), Patience));
        Assert.False(keeper.IsCompleted);

        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        // Given the same folder, this client finds the plan and takes over both its waiting and
        // its shown notifications.
        using var notifications = new FreedesktopNotifications(connection, folder);
        notifications.CancelAllScheduledNotifications();
        notifications.CancelAllDisplayedNotifications();
        Assert.Equal("Call CloseNotification: 7", await service.Next());
        // The keeper ends with 0 once it sees that its plan is gone. It looks at least every 5
        // seconds, so this fits within Patience.
        Assert.Equal(0, await keeper.WaitAsync(Patience));
        Assert.True(service.IsQuiet);
        Assert.False(File.Exists(plan));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task AKeeperEndsWhenItsBusCloses()
    {
        var service = new FakeService();
        using var serviceConnection = await Serve(service);
        var folder = Directory.CreateTempSubdirectory().FullName;
        var plan = NotificationKeeper.PlanIn(folder);
        var owner = NotificationKeeper.Write(plan, [Later("Come back", TimeSpan.FromHours(1))]);

        var keeper = NotificationKeeper.Deliver(plan, owner, address);
        // Gives the keeper time to connect and settle into waiting, so that the kill meets a
        // running keeper and not one still starting.
        await Task.Delay(500);
        Assert.False(keeper.IsCompleted);
        bus.Kill();
        // Throws a TimeoutException if the keeper outlives its bus. The exit code is left open
        // here.
        await keeper.WaitAsync(Patience);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task AKeeperWhosePlanWasReplacedStopsAndTheNewPlanIsShownOnce()
    {
        var service = new FakeService();
        using var serviceConnection = await Serve(service);
        var folder = Directory.CreateTempSubdirectory().FullName;
        var plan = NotificationKeeper.PlanIn(folder);
        var first = NotificationKeeper.Write(plan, [Later("Come back", TimeSpan.FromSeconds(2))]);
        var old = NotificationKeeper.Deliver(plan, first, address);

        // The game took the plan back and, quit again at once, handed over a new one before the old keeper looked.
        var second = NotificationKeeper.Write(plan, [Later("Come back", TimeSpan.FromSeconds(2))]);
        // Both keepers watch the same path, but the file now bears the second owner mark. The old
        // keeper must end with 0 without sending, so exactly one Notify arrives although both
        // plans fell due at about the same moment.
        var keeper = NotificationKeeper.Deliver(plan, second, address);
        Assert.Equal("Call Notify: Lindmoor, notify_icon_small, Lindmoor, Come back", await service.Next());
        Assert.Equal(0, await keeper.WaitAsync(Patience));
        Assert.Equal(0, await old.WaitAsync(Patience));
        Assert.True(service.IsQuiet);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task AKeeperThatCannotNoteWhatItShowedGoesOnWithoutShowingItAgain()
    {
        var service = new FakeService();
        using var serviceConnection = await Serve(service);
        var folder = Directory.CreateTempSubdirectory().FullName;
        var plan = NotificationKeeper.PlanIn(folder);
        // The first notification is due at once and the second after 3 seconds, so the keeper has
        // to get past its failed note to reach the second. A directory at the draft's path makes
        // that note fail.
        var owner = NotificationKeeper.Write(
            plan,
            [Later("Your fields are ripe", TimeSpan.Zero), Later("Come back", TimeSpan.FromSeconds(3))]
        );
        // Its draft cannot be written.
        Directory.CreateDirectory($"{plan}.{Environment.ProcessId}.new");

        var keeper = NotificationKeeper.Deliver(plan, owner, address);
        Assert.Equal("Call Notify: Lindmoor, notify_icon_small, Lindmoor, Your fields are ripe", await service.Next());
        Assert.Equal("Call Notify: Lindmoor, notify_icon_small, Lindmoor, Come back", await service.Next());
        Assert.Equal(0, await keeper.WaitAsync(Patience));
        // A third Notify would mean that the keeper had forgotten what it showed because the plan
        // on disk did not say so.
        Assert.True(service.IsQuiet);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task APlanTakenBackWhileTheKeeperShowsIsNotWrittenAgainAndWhatItShowedIsClosed()
    {
        // Holds back the reply to Notify, which freezes the keeper between sending a notification
        // and learning its id.
        var answer = new TaskCompletionSource();
        var service = new FakeService { Answering = answer.Task };
        using var serviceConnection = await Serve(service);
        var folder = Directory.CreateTempSubdirectory().FullName;
        var plan = NotificationKeeper.PlanIn(folder);
        var owner = NotificationKeeper.Write(
            plan,
            [Later("Your fields are ripe", TimeSpan.Zero), Later("Come back", TimeSpan.FromHours(1))]
        );

        var keeper = NotificationKeeper.Deliver(plan, owner, address);
        Assert.Equal("Call Notify: Lindmoor, notify_icon_small, Lindmoor, Your fields are ripe", await service.Next());
        // The notification is sent but its id is not yet known, so the plan has no shown id to
        // give back. The caller therefore cannot close it, and the keeper has to.
        Assert.Empty(NotificationKeeper.TakeBack(plan));
        answer.SetResult();

        // With the reply the keeper learns id 7, finds its plan gone, closes the notification
        // itself and ends without writing the file again.
        Assert.Equal("Call CloseNotification: 7", await service.Next());
        Assert.Equal(0, await keeper.WaitAsync(Patience));
        Assert.False(File.Exists(plan));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task WhatTheGameShowedBeforeItEndedIsClosedAtTheNextStartAndItsClockDecidesWhatIsDue()
    {
        var service = new FakeService();
        using var serviceConnection = await Serve(service);
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The game's clock stands months behind the wall's.
        var clock = new SteppedClock();
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        using (var game = new FreedesktopNotifications(connection, folder, clock))
        {
            // Due times are taken from the game's clock. Measured against the wall clock, "Come
            // back" would be months overdue and sent at once, which the check for quiet below
            // would catch.
            var now = clock.GetUtcNow().UtcDateTime;
            game.Send(Later("Your fields are ripe", TimeSpan.Zero, now), "channel");
            game.Send(Later("Come back", TimeSpan.FromMinutes(1), now), "channel");
            // Its icon is a file of the folder where the game's sprites are at hand.
            Assert.EndsWith("Lindmoor, Your fields are ripe", await service.Next());
            Assert.True(SpinWait.SpinUntil(() => game.Displayed == 1, Patience));
            await Task.Delay(200);
            Assert.True(service.IsQuiet);

            // Drops "Come back" first, so what HandOver leaves for the next start is the
            // notification already on screen.
            game.CancelAllScheduledNotifications();
            game.HandOver();
        }

        var again = new DBusConnection(address);
        await again.ConnectAsync();
        using var next = new FreedesktopNotifications(again, folder);
        next.CancelAllScheduledNotifications();
        next.CancelAllDisplayedNotifications();
        Assert.Equal("Call CloseNotification: 7", await service.Next());
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The text is escaped only if the service lists "body-markup" among its capabilities.
    /// Otherwise a player would read "&amp;amp;" literally, and without escaping a markup service
    /// would turn the tags into bold type.
    /// </summary>
    [Theory]
    [InlineData(true, "Fields &amp; &lt;b&gt;barns&lt;/b&gt;")]
    [InlineData(false, "Fields & <b>barns</b>")]
    public async Task ABodyReadsAsItsTextWhetherOrNotTheServiceReadsMarkup(bool readsMarkup, string sent)
    {
        var service = new FakeService(readsMarkup);
        using var serviceConnection = await Serve(service);
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        using var notifications = new FreedesktopNotifications(connection);
        notifications.Send(Later("Fields & <b>barns</b>", TimeSpan.Zero), "channel");
        Assert.Equal($"Call Notify: Lindmoor, notify_icon_small, Lindmoor, {sent}", await service.Next());
    }

    /// <summary>
    /// The earliest due time decides, held between 0 and 5 seconds: 2 stays 2, 3600 becomes 5 and
    /// -60 becomes 0. The case of -0.0015 matters because -1.5 milliseconds cut to a whole number
    /// is -1, which Task.Delay takes as waiting for ever.
    /// </summary>
    [Theory]
    [InlineData(-0.0015, 0)]
    [InlineData(-60, 0)]
    [InlineData(2, 2)]
    [InlineData(3600, 5)]
    public void TheKeeperNeverWaitsLessThanNothingNorLongerThanItsLook(double nextInSeconds, double waitSeconds)
    {
        var now = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        // The later notification comes first, so taking the first entry instead of the earliest
        // would fail.
        var waiting = new[]
        {
            Later("Come back", TimeSpan.FromHours(2), now),
            Later("Soon", TimeSpan.FromSeconds(nextInSeconds), now),
        };
        Assert.Equal(TimeSpan.FromSeconds(waitSeconds), NotificationKeeper.WaitFor(waiting, now));
    }

    /// <summary>
    /// Counts from the wall clock unless a start is given; tests with a clock of their own must
    /// pass it.
    /// </summary>
    private static LocalNotification Later(string text, TimeSpan delay, DateTime? from = null) =>
        new("Lindmoor", text, "notify_icon_small", (from ?? DateTime.UtcNow) + delay);

    /// <summary>Puts the service on the bus under the desktop service's name.</summary>
    private async Task<DBusConnection> Serve(FakeService service)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        // The handler is added before the name is requested, so a client that finds the name also
        // finds someone to answer. The caller owns the connection and keeps it open as long as the
        // service is needed.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        return connection;
    }

    public void Dispose()
    {
        // Disposing a Process only releases its handle, so the daemon has to be killed first or it
        // would go on running.
        bus.Kill();
        bus.Dispose();
    }

    private sealed class FakeService(bool readsMarkup = false) : IPathMethodHandler
    {
        /// <summary>
        /// Unbounded, so TryWrite takes a call without waiting and the handler is not held up by a
        /// test that has yet to read.
        /// </summary>
        private readonly System.Threading.Channels.Channel<string> calls =
            System.Threading.Channels.Channel.CreateUnbounded<string>();

        /// <summary>Until it is done, a notification is not yet answered.</summary>
        public Task Answering { get; set; } = Task.CompletedTask;

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        /// <summary>
        /// Peeks without taking, so a call that is waiting stays there for Next.
        /// </summary>
        public bool IsQuiet => !calls.Reader.TryPeek(out _);

        public async Task<string> Next() => await calls.Reader.ReadAsync().AsTask().WaitAsync(Patience);

        public async ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            var reader = request.GetBodyReader();
            switch (request.MemberAsString)
            {
                case "GetCapabilities":
                    // Not recorded in the channel, so tests need not expect the client's question
                    // about capabilities.
                    using (var writer = context.CreateReplyWriter("as"))
                    {
                        writer.WriteArray(readsMarkup ? new[] { "body", "body-markup" } : ["body"]);
                        context.Reply(writer.CreateMessage());
                    }
                    break;
                case "Notify":
                    // The reads must follow the order of Notify's arguments, including the
                    // replaced id that is dropped here. The actions, hints and timeout after the
                    // body are left unread.
                    var (app, _, icon, summary, body) = (
                        reader.ReadString(),
                        reader.ReadUInt32(),
                        reader.ReadString(),
                        reader.ReadString(),
                        reader.ReadString()
                    );
                    // Recorded before Answering is awaited, so a test can see the call while its
                    // reply is still held back.
                    calls.Writer.TryWrite($"Call Notify: {app}, {icon}, {summary}, {body}");
                    await Answering;
                    using (var writer = context.CreateReplyWriter("u"))
                    {
                        // The same id for all notifications, so a test can tell that something was
                        // closed but not which of several.
                        writer.WriteUInt32(7);
                        context.Reply(writer.CreateMessage());
                    }
                    break;
                case "CloseNotification":
                    calls.Writer.TryWrite($"Call CloseNotification: {reader.ReadUInt32()}");
                    using (var writer = context.CreateReplyWriter(""))
                        context.Reply(writer.CreateMessage());
                    break;
                default:
                    context.ReplyUnknownMethodError();
                    break;
            }
        }
    }
}
