/*
 * Runs the plane customer's window on top of the shared special customer window. Open looks at the
 * requested items: with an order it shows the customer, without one a notice, with the time to the
 * next campaign if that is known.
 */
namespace Lindmoor.Client;

internal sealed partial class GUIPeriodicCustomer : GUISpecialCustomer<PeriodicCustomerManager>
{
    protected override string ArrivalTextKey => "periodic_inactiveTimeRemainingDesc";
    protected override string DismissQuestionKey => "periodic_dismissConfirmation";

    public override void Open()
    {
        base.Open();
        // Read once, so that the choice of page and the order shown rest on the same value.
        var order = PeriodicCustomerManager.RequestedItems;
        objectContent.Visible = order is not null;
        objectNotAvailable.Visible = order is null;
        if (order is null)
            labelNotAvailableDescription.Text = NotAvailableText();
        else
            ShowCustomer(order);
    }

    /// <summary>
    /// Without a next campaign time the notice stands alone; otherwise a blank line, a caption and
    /// the remaining time follow it.
    /// </summary>
    private static string NotAvailableText()
    {
        var text = Texts.Get("periodic_notAvailable");
        if (CampaignManager.NextCampaignTime is not { } seconds)
            return text;

        var time = TimeAddon.ConvertSecondsToTimeString(
            (int)seconds,
            TimeAddon.TimeFormatOptions.DaysHoursMinutesSeconds,
            true
        );
        return $"{text}\n\n{Texts.Get("periodic_notAvailableTime")}\n{time}";
    }

    private void OnClickWholesaleCustomerMenu() => WholesaleCustomerManager.OpenOverviewWindow();
}
