namespace Lindmoor.Client;

partial class ServantManager
{
    public sealed class Servant
    {
        public long UniqueID { get; init; }
        public int ConfigID { get; init; }
        public long BuildingID { get; init; }

        /// <summary>Seconds of rent left. They run down only while the servant works.</summary>
        public double TimeRemaining { get; set; }

        public bool IsIdle => BuildingID <= 0;

        /// <summary>Two seconds past the end, so that the server has let the servant go too when we ask.</summary>
        public bool IsRentOver => TimeRemaining <= -2;
    }
}
