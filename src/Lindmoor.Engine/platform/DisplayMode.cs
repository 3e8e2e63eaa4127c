namespace Lindmoor.Engine;

public readonly record struct DisplayMode(int Width, int Height)
{
    public bool FitsIn(DisplayMode room) => Width <= room.Width && Height <= room.Height;

    /// <summary>This size where the room holds it, and otherwise the largest of the same shape that it holds.</summary>
    public DisplayMode Within(DisplayMode room)
    {
        if (FitsIn(room))
            return this;

        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        return new(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
    }
}
