/*
 * Handles three notification switches and a fourth that turns all of them off.
 * NotificationsManager holds only the three; the fourth is derived from them, so every handler
 * that changes one of them refreshes it afterwards.
 */
namespace Lindmoor.Client;

partial class GUISettings
{
    private static bool AllNotificationsDisabled =>
        !(
            NotificationsManager.ReminderEnabled
            || NotificationsManager.WholesaleEnabled
            || NotificationsManager.EventsEnabled
        );

    private void ShowNotifications()
    {
        toggleNotificationReminder.Value = NotificationsManager.ReminderEnabled;
        toggleNotificationWholesale.Value = NotificationsManager.WholesaleEnabled;
        toggleNotificationEvents.Value = NotificationsManager.EventsEnabled;
        ShowWhetherAllAreDisabled();
    }

    private void ShowWhetherAllAreDisabled() => toggleDeactivateNotifications.Value = AllNotificationsDisabled;

    private void OnClickNotificationReminder()
    {
        NotificationsManager.ReminderEnabled = toggleNotificationReminder.Value;
        ShowWhetherAllAreDisabled();
    }

    private void OnClickNotificationWholesale()
    {
        NotificationsManager.WholesaleEnabled = toggleNotificationWholesale.Value;
        ShowWhetherAllAreDisabled();
    }

    private void OnClickNotificationEvents()
    {
        NotificationsManager.EventsEnabled = toggleNotificationEvents.Value;
        ShowWhetherAllAreDisabled();
    }

    private void OnClickChangeDeactivateNotifications()
    {
        // Nothing to do when the switch already agrees with the derived state.
        if (toggleDeactivateNotifications.Value == AllNotificationsDisabled)
            return;

        // The switch says "none", so its value is inverted: on sets all three to false, off sets
        // all three to true, whichever were enabled before.
        var wanted = !toggleDeactivateNotifications.Value;
        NotificationsManager.ReminderEnabled =
            NotificationsManager.WholesaleEnabled =
            NotificationsManager.EventsEnabled =
                wanted;
        // Brings the three single switches in line with what was just written.
        ShowNotifications();
    }
}
