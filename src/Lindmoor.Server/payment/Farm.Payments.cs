using System.Text.Json.Serialization;

namespace Lindmoor.Server;

partial class Farm
{
    public List<Payment> Payments { get; init; } = [];

    /// <summary>The purchase bonuses whose structure the player has yet to pick, oldest first.</summary>
    public List<BonusChoice> BonusChoices { get; init; } = [];

    /// <summary>The package choices that purchases left, oldest first; each waits until one of its packages is taken.</summary>
    public List<PackageChoice> PackageChoices { get; init; } = [];

    internal bool HasPaid => Payments.Exists(payment => payment.Credited);

    /// <summary>Where farms stored while only one choice could wait keep it; it is read into the list.</summary>
    [JsonInclude]
    [JsonPropertyName("BonusChoice")]
    private BonusChoice? StoredChoice
    {
        get => null;
        set
        {
            if (value is not null)
                BonusChoices.Add(value);
        }
    }
}
