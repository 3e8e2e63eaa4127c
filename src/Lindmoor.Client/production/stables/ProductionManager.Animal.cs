namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>The animals of one stable. Each of them is a production slot.</summary>
    public sealed class Animal
    {
        /// <summary>The animal type; 0 in an empty stable.</summary>
        public long ID { get; set; }
        public long BuildingID { get; init; }
        public int Amount { get; set; }

        /// <summary>A skin id for each place; 0 is the base look.</summary>
        public List<int> Skins { get; set; } = [];

        public int SkinAt(int place) => place >= 0 && place < Skins.Count ? Skins[place] : 0;
    }
}
