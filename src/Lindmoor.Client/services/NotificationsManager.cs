/*
 * Reads and writes each switch straight through PreferencesUltra and keeps no copy, so a change
 * counts from the next read.
 */
namespace Lindmoor.Client;

/// <summary>Which kinds of local notifications the player wants.</summary>
internal static class NotificationsManager
{
    /// <summary>
    /// The switches are stored under these keys; after a rename, the player's earlier choice would
    /// no longer be found.
    /// </summary>
    private const string ReminderKey = "notificationReminder";
    private const string WholesaleKey = "notificationWholesale";
    private const string EventsKey = "notificationEvents";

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
}
