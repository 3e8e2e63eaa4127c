namespace Lindmoor.Client;

partial class ProductionManager
{
    public static List<Pony> Ponys { get; private set; } = [];

    /// <summary>A pony in its stable. Not to be confused with its figure, the component <see cref="Client.Pony"/>.</summary>
    public sealed class Pony
    {
        public long ID { get; set; }

        /// <summary>The pony's kind, which is also its quality: it carries riders on rides of that level and below.</summary>
        public int PonyID { get; set; }

        public int TourLevel { get; set; }

        /// <summary>Null in a record that the answer to a ride carries.</summary>
        public string? Name { get; set; }

        public long BuildingID { get; set; }

        /// <summary>The place in the stable, counted from 1.</summary>
        public int SlotID { get; set; }

        /// <summary>Below 0 the pony is tired: it must eat before it rides again.</summary>
        public int Energy { get; set; }

        public int RecipeID { get; set; }

        /// <summary>Seconds until the meal is eaten; 0 or less while it is not eating.</summary>
        public double FeedEnd { get; set; }

        public int FeedDuration { get; set; }

        /// <summary>0 is the base look.</summary>
        public int Skin { get; set; }

        /// <summary>The rider it carries, or 0.</summary>
        public int CustomerID { get; set; }

        /// <summary>Seconds until it is back from its ride; 0 or less while it is at home.</summary>
        public double TransitDuration { get; set; }

        /// <summary>The whole length of the ride it is on, which places its figure on the track.</summary>
        public double FullTransitDuration { get; set; }

        public bool IsEating => FeedEnd > 0;

        public bool IsRiding => TransitDuration > 0;

        public bool IsTired => Energy < 0;

        /// <summary>Whether it can carry a rider on a ride of this level now.</summary>
        public bool CanRide(int tourLevel) => Fits(tourLevel) && !IsRiding && !IsEating && !IsTired;

        public bool Fits(int tourLevel) => PonyID >= tourLevel;
    }
}
