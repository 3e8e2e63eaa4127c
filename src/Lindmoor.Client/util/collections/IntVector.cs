namespace Lindmoor.Client.Util.Collections;

/// <summary>A pair that is equal by value. Leave it unchanged while it is a key.</summary>
internal class IntVector(int sizeX, int sizeY)
{
    public int X { get; set; } = sizeX;
    public int Y { get; set; } = sizeY;

    public override bool Equals(object? obj) => obj is IntVector other && X == other.X && Y == other.Y;

    public override int GetHashCode() => HashCode.Combine(X, Y);
}
