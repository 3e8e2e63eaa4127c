namespace Lindmoor.Client;

partial class SkinManager
{
    /// <summary>One skin of the catalogue.</summary>
    public sealed class SkinConfigElement
    {
        public SkinType ConfigType { get; init; }

        public int ID { get; init; }

        /// <summary>Part of the skin's sprite names and text keys, and the name that figures know it by.</summary>
        public string Name { get; init; } = "";

        public int PriceMoney { get; init; }

        public int PricePremium { get; init; }

        /// <summary>The animal or structure type that it fits.</summary>
        public int ReferenceID { get; init; }

        /// <summary>The figure's extra objects that this skin shows.</summary>
        public List<string>? AdditionalObjects { get; init; }

        /// <summary>Whether it is offered only to those who own it.</summary>
        public bool IsLimited { get; init; }

        public bool CostsMoney => PriceMoney > 0;

        public bool IsOwned => SkinsPurchased.Contains(ID);
    }
}
