namespace Lindmoor.Server;

partial class Farm
{
    public List<Payment> Payments { get; init; } = [];

    public BonusChoice? BonusChoice { get; set; }

    internal bool HasPaid => Payments.Exists(payment => payment.Credited);
}
