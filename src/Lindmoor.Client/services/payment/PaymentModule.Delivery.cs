namespace Lindmoor.Client.Services.Payment;

partial class PaymentModule
{
    /// <summary>How a post to the payment server went: its last transfer, and the number of the next attempt.</summary>
    private sealed class Delivery
    {
        public Transfer Sent { get; set; } = null!;
        public int Counter { get; set; } = 1;
    }
}
