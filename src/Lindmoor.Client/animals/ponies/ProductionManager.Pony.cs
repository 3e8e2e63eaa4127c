namespace Lindmoor.Client;

partial class ProductionManager
{
    public static List<Pony> Ponys { get; private set; } = [];

    public sealed class Pony
    {
        public long ID { get; set; }

        /// <summary>The pony's kind, which is also its quality.</summary>
        public int PonyID { get; set; }
        public long BuildingID { get; set; }

        /// <summary>The place in the stable, counted from 1.</summary>
        public int SlotID { get; set; }

        /// <summary>0 is the base look.</summary>
        public int Skin { get; set; }
    }
}
