using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Client;

/// <summary>A package of the game's payment configuration. The shop reads this class's own best-price flag.</summary>
internal sealed class UIPaymentItemHelper : PaymentItem
{
    public new bool IsBestPrice { get; init; }
}
