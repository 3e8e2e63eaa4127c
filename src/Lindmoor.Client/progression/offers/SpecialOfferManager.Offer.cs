namespace Lindmoor.Client;

partial class SpecialOfferManager
{
    /// <summary>A bundle sold for diamonds. What it holds arrives in gift boxes.</summary>
    public sealed class Offer
    {
        public long ID { get; init; }

        /// <summary>The middle part of the offer's text keys.</summary>
        public required string Name { get; init; }
        public int IsSpecial { get; init; }
        public List<ProductionManager.Item> Items { get; init; } = [];

        /// <summary>Structure types, one entry for each piece.</summary>
        public List<int> BuildingIDs { get; init; } = [];
        public int Money { get; init; }
        public List<NPC> Servants { get; init; } = [];
        public List<int> Skins { get; init; } = [];
        public int Price { get; init; }
        public int Level { get; init; }

        /// <summary>0 lists the contents; 1 to 3 shows that many large tiles.</summary>
        public int Style { get; init; }

        /// <summary>The colour of its button: "red", "yellow" or hexadecimal.</summary>
        public string? IconColor { get; init; }
        public int DiscountPercent { get; init; }

        /// <summary>Seconds left; null without a deadline.</summary>
        public double? TimeRemaining { get; set; }
    }

    /// <summary>A building or servant that comes with a diamond package of some size.</summary>
    public sealed class PaymentBonus
    {
        public enum PaymentBonusType
        {
            Building,
            Servant,
        }

        /// <summary>The structure types to choose from, or one servant type.</summary>
        public List<int> ContentID { get; init; } = [];
        public double TimeRemaining { get; set; }
        public int PackageMinimum { get; init; }
        public PaymentBonusType Type { get; init; }
    }

    public sealed class Gift
    {
        public int ID { get; init; }

        /// <summary>Empty unless somebody gave it.</summary>
        public string GiverName { get; init; } = "";
    }

    /// <summary>A kind of servant.</summary>
    public sealed class NPC
    {
        public int ID { get; init; }
        public string Type { get; init; } = "";
        public int TypeID { get; init; }
    }
}
