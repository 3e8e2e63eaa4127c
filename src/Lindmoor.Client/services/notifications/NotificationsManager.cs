namespace Lindmoor.Client;

/// <summary>
/// Reminders and news that the system shows while the game waits in the background: they are scheduled when it is
/// paused and taken back when it resumes. Which kinds the player wants is kept in the preferences.
/// </summary>
internal sealed class NotificationsManager : Component
{
    public const string Title = "Lindmoor";

    private const string ReminderKey = "notificationReminder";
    private const string WholesaleKey = "notificationWholesale";
    private const string EventsKey = "notificationEvents";
    private const string SmallIcon = "notify_icon_small";
    private const float LeastWholesaleSeconds = 60;

    private static readonly TimeSpan DayReminder = TimeSpan.FromHours(24);

    // A day past the week, so that it does not come at the hour at which the player last played.
    private static readonly TimeSpan WeekReminder = TimeSpan.FromDays(8);

    private static readonly List<LocalNotification> scheduled = [];

    public static NotificationsManager? instance { get; private set; }

    /// <summary>What has been handed to the service since the game last resumed.</summary>
    public static IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>Where notifications go; the desktop's service where there is one.</summary>
    public static ILocalNotifications Service { get; set; } = new RecordedNotifications();

    public static NotificationChannel notificationChannel { get; } =
        new("Tarmel Notification", "Lindmoor Channel", "Tarmel Notifications", NotificationImportance.High);

    public static bool ReminderEnabled
    {
        get => PreferencesUltra.GetSwitch(ReminderKey);
        set => PreferencesUltra.SetSwitch(ReminderKey, value);
    }

    public static bool WholesaleEnabled
    {
        get => PreferencesUltra.GetSwitch(WholesaleKey);
        set => PreferencesUltra.SetSwitch(WholesaleKey, value);
    }

    public static bool EventsEnabled
    {
        get => PreferencesUltra.GetSwitch(EventsKey);
        set => PreferencesUltra.SetSwitch(EventsKey, value);
    }

    protected override void OnCreate()
    {
        instance = this;
        Service.RegisterChannel(notificationChannel);
        CancelAll();
    }

    /// <summary>Ending in the background, the game leaves what waits to the desktop.</summary>
    protected override void OnQuit() => (Service as FreedesktopNotifications)?.HandOver();

    protected override void OnPause(bool paused)
    {
        // The pause in which a quit from the foreground ends the game is no wait in the background.
        if (paused && Host.Current.IsQuitting && !Host.Current.Platform.IsMinimized)
            return;
        if (paused)
            ScheduleAll();
        else
            CancelAll();
    }

    /// <summary>How long before an event's end it is announced, or null for an event too close to its end.</summary>
    public static double? EventLeadSeconds(double remaining) =>
        remaining switch
        {
            > 90_000 => 86_400,
            > 46_800 => 43_200,
            > 25_200 => 21_600,
            > 7_200 => 3_600,
            > 900 => 0,
            _ => null,
        };

    private static void CancelAll()
    {
        scheduled.Clear();
        Service.CancelAllScheduledNotifications();
        Service.CancelAllDisplayedNotifications();
    }

    private static void ScheduleAll()
    {
        if (ReminderEnabled && TranslationManager.IsInitialized)
        {
            Schedule(Texts.Get("notification_reminder1Day"), DayReminder);
            Schedule(Texts.Get("notification_reminder1Week"), WeekReminder);
        }

        var ship = WholesaleCustomerManager.StartTime;
        if (WholesaleEnabled && ship >= LeastWholesaleSeconds)
            Schedule(Texts.Get("notification_wholesale"), TimeSpan.FromSeconds(ship));

        if (!EventsEnabled)
            return;

        // An announced event has not begun: its time runs to its start, not to its end.
        foreach (var running in EventManager.Events.Where(listed => listed.HasStarted))
        {
            if (EventLeadSeconds(running.TimeRemaining) is not { } lead)
                continue;

            var text = Texts.Get(
                "notification_event",
                ("VARIABLE1", Texts.Get(EventManager.GetEventTranslationIndex(running) + "_overview_head")),
                (
                    "VARIABLE2",
                    TimeAddon.ConvertSecondsToTimeString((int)lead, TimeAddon.TimeFormatOptions.HoursMinutes, true)
                )
            );
            Schedule(text, TimeSpan.FromSeconds(running.TimeRemaining - lead));
        }
    }

    private static void Schedule(string text, TimeSpan delay)
    {
        var fireTime = Time.UtcNow + delay;
        var notification = new LocalNotification(Title, text, SmallIcon, fireTime);
        scheduled.Add(notification);
        Service.Send(notification, notificationChannel.Id);
        Log.Info("Notification: set notification " + text + "\nfor " + fireTime);
    }
}
