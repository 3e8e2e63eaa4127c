/*
 * Holds one row of the lease window, with the duration, price and discount of a single offer. Show
 * refills the same widgets on each opening, and ID tells the click handler which offer the row
 * stands for.
 */
namespace Lindmoor.Client;

partial class GUILeaseTruck
{
    private sealed class LeaseButton
    {
        private readonly Label labelTime = Theme.Heading().Left().Grow();
        private readonly Label labelDiscount = Theme.Heading().Tinted(Theme.Good);
        private readonly Label labelSaving = Theme.Note("trading_lease_discount");

        /// <summary>
        /// Property initializers run before this body, so ButtonLease already exists when the row
        /// takes it in.
        /// </summary>
        public LeaseButton() =>
            Card = Theme
                .Card(Row(Theme.Icon("time", 36), labelTime, labelSaving, labelDiscount, ButtonLease).Wide(430))
                .Pad(12, 6);

        public Widget Card { get; }
        public Button ButtonLease { get; } = Theme.Premium(null, nameof(OnClickLease)).Small().Wide(120);
        public long ID { get; private set; }

        public void Show(TradingManager.LeasingType? offer)
        {
            // Without an offer the row is only hidden; ID and texts keep their former values.
            Card.Visible = offer is not null;
            if (offer is null)
                return;

            ID = offer.ID;
            labelTime.ShowDuration(offer.Duration, TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
            ButtonLease.Price.Text = $"{offer.Cost}";
            labelDiscount.Visible = labelSaving.Visible = offer.Discount > 0;
            labelDiscount.Text = $"{offer.Discount}%";
        }
    }
}
