namespace Lindmoor.Client;

partial class ExtensionManager
{
    /// <summary>One tile of land. Its sides are numbered 0 to 3 and face -x, -y, +x and +y.</summary>
    public sealed class ExtensionData
    {
        public const int Sides = 4;

        public static readonly Vector2 Size = new(4, 4);

        public int ID { get; init; }

        public bool Owned { get; set; }

        /// <summary>The lower corner on the grid.</summary>
        public Vector2 StartPos { get; init; }

        public bool Purchasable { get; init; }

        /// <summary>The structure type of the ruin that stands here; 0 for none.</summary>
        public int RuinIndex { get; init; }

        /// <summary>By side; null where the map ends.</summary>
        public List<ExtensionData?> Neighbours { get; } = [];

        public Vector2 EndPos => StartPos + Size;

        public bool HasOwnedNeighbour => Neighbours.Exists(neighbour => neighbour is { Owned: true });

        public bool IsForSale => Purchasable && !Owned;

        public bool ContainsCell(Vector2 cell) =>
            cell.X >= StartPos.X && cell.X < EndPos.X && cell.Y >= StartPos.Y && cell.Y < EndPos.Y;

        /// <summary>Rounds the point and counts a border to both tiles, unlike <see cref="ContainsCell"/>.</summary>
        public bool Touches(Vector3 point)
        {
            var (x, z) = (MathF.Round(point.X), MathF.Round(point.Z));
            return x >= StartPos.X && x <= EndPos.X && z >= StartPos.Y && z <= EndPos.Y;
        }
    }
}
