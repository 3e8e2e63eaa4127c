namespace Lindmoor.Client;

partial class GUIPaymentSelectables
{
    /// <summary>One package to choose; those of a group are offered together.</summary>
    public sealed class PaymentPackage
    {
        public int ID { get; init; }
        public int GroupID { get; init; }
        public List<PaymentItem> Paymentitems { get; init; } = [];
    }

    /// <summary>What a package holds: "buildings" or "npcs", and which.</summary>
    public sealed class PaymentItem
    {
        public int ID { get; init; }
        public string Type { get; init; } = "";
    }

    /// <summary>The pictures of the figures that a choice can show, by their number.</summary>
    public sealed class PaymentItemsNPCs(Sprite[] pictures)
    {
        public Sprite[] Pictures { get; } = pictures;
    }
}
