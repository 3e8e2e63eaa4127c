namespace Lindmoor.Client;

partial class BuildingManager
{
    /// <summary>One structure as the server knows it, shared between its building and everyone who reads it.</summary>
    public sealed class BuildingData
    {
        public long? ID { get; set; }

        /// <summary>A text key.</summary>
        public string Name { get; set; } = "";

        /// <summary>The footprint's lower corner on the grid, whose y is the world's z.</summary>
        public Vector2 Coords { get; set; }

        /// <summary>Quarter turns, 0 to 3.</summary>
        public int Rotation { get; set; }

        public int Level { get; set; }

        public int Type { get; set; }

        /// <summary>The footprint in cells when not turned.</summary>
        public Vector2 Size { get; set; }

        /// <summary>Whether the structure stands on its <see cref="BuildingLot"/> instead of the grid.</summary>
        public bool isOutside { get; set; }

        public Vector2 SizeWithRotation => Rotation % 2 == 0 ? Size : new(Size.Y, Size.X);
    }
}
