using System.Text.Json.Serialization;

namespace Lindmoor.Client.Services.Payment;

/// <summary>The purchase campaigns that the payment server can run for a player.</summary>
internal static class PaymentEventPackage
{
    public enum PaymentEventType
    {
        inactive,
        flatrate,
        coinsOnTop,
        firstPay,
        loyalty,
    }

    /// <summary>With <see cref="PaymentEventType.inactive"/>, it stands for no campaign.</summary>
    public class AbstractPaymentEventPackage
    {
        public string Event { get; set; } = "";

        /// <summary>Always taken from the answer's "event", never from a member of its own name.</summary>
        [JsonIgnore]
        public PaymentEventType Type { get; set; }
        public int Coins { get; set; }
    }

    public class BaseEventPaymentPackage : AbstractPaymentEventPackage
    {
        public string Identifier { get; set; } = "";
        public int Bonus { get; set; }
        public bool IsBestPrice { get; set; }
        public bool IsProductPackage { get; set; }
    }

    public sealed class FlatratePaymentPackage : BaseEventPaymentPackage
    {
        public int DailyCoins { get; set; }
    }

    /// <summary>For the first purchase and for the loyal.</summary>
    public sealed class FirstPayLoyaltyPaymentPackage : BaseEventPaymentPackage
    {
        public List<List<int>> RewardCards { get; set; } = [];
    }

    public sealed class CoinsOnTopEventPackage : AbstractPaymentEventPackage
    {
        /// <summary>The least <see cref="PaymentItem.BonusValue"/> of a package that the campaign applies to.</summary>
        public int MinimumCoins { get; set; }
    }
}
