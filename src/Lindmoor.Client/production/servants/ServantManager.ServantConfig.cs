namespace Lindmoor.Client;

partial class ServantManager
{
    /// <summary>One way of renting a servant: for which kind of building, how long and at what price.</summary>
    public sealed class ServantConfig
    {
        public long ID { get; init; }

        /// <summary>The kind of building served, see <see cref="ServantKinds"/>.</summary>
        public int TypeID { get; init; }

        public int FullRentTime { get; init; }
        public float ProductionMultiplier { get; init; }
        public int DiamondCost { get; init; }

        public int ProductionReductionInPercent => (int)MathF.Round((1f - ProductionMultiplier) * 100f);
    }
}
