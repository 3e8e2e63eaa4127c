/*
 * Builds the model of a land tile, with its grid, its forest and, for each side, a fence, a sign,
 * a corner post and a joint between fences. Describe makes these for the side at -x and turns them
 * into place, with the side's number in the part's name. The grass comes separately from Lawn,
 * since its colours depend on where the tile lies, while the rest is the same for every tile.
 */
namespace Lindmoor.Art;

/// <summary>One tile of land with everything it can show. Its origin lies 0.01 below the ground.</summary>
public static class LandTile
{
    internal const int Size = 4;

    private const float Half = Size / 2f;
    /// <summary>
    /// Comes to -0.02 in the tile, which is the farmland's -0.03 in the world, as the origin lies
    /// 0.01 below the ground.
    /// </summary>
    private const float Floor = FarmMap.FarmlandHeight + 0.01f;
    /// <summary>
    /// Length of the rails across a corner. A fence is shorter by this much and stops 0.2 before
    /// each corner, and "FenceEnd" reaches 0.2 to both sides of it, so it can join the fences of
    /// two neighbouring tiles.
    /// </summary>
    private const float Joint = 0.4f;

    /// <summary>Its part "Floor" is bare, and waits for a <see cref="Lawn"/>.</summary>
    public static Model Describe()
    {
        var tile = new Model()
            .Anchor("Floor", at: new(0, Floor, 0))
            .Part("Grid", BuildMarkers.Grid(Size), at: new(0, Floor + 0.002f, 0))
            .Attach("Forest", Woods.Grove);

        // Side 0 faces -x, and each next side lies a quarter turn anticlockwise.
        for (var side = 0; side < 4; side++)
        {
            // The sign is first turned by 45 - turn, so that the part's own turn cancels out: on
            // side 1 that is 135 - 90 = 45. The signs therefore all face the same way, 0.7 outside
            // their edges.
            var turn = -90f * side;
            tile.Part($"Fence{side}", Fence().Moved(-Half, Floor, 0), yaw: turn)
                .Part($"Marker{side}", ForSaleSign().Turned(yaw: 45 - turn).Moved(-Half - 0.7f, Floor, 0), yaw: turn)
                .Part($"Post{side}", CornerPost().Moved(-Half, Floor, -Half), yaw: turn)
                .Part($"FenceEnd{side}", Rails(Joint).Moved(-Half, Floor, -Half), yaw: turn);
        }

        return tile;
    }

    /// <summary>The grass of the tile whose middle lies there.</summary>
    public static Model Lawn(Vector2 middle) =>
        Shape
            .Surface(Size, Size, (u, v) => new(u * Size - Half, 0, v * Size - Half), Palette.LightGrass)
            .Painted(point => Terrain.LawnAt(middle + point.XZ()))
            .Trim();

    /// <summary>A coin on a board.</summary>
    private static Model ForSaleSign() =>
        Shape
            .Box(0.07f, 0.55f, 0.07f, Palette.Wood)
            .Add(Shape.Box(0.62f, 0.46f, 0.07f, Palette.LightWood), at: new(0, 0.45f, 0))
            .AddRing(
                Shape
                    .Panel(0.52f, 0.37f, Palette.Cream)
                    .Add(Coin(0.15f, Palette.Crust), at: new(0, 0.185f, -0.004f))
                    .Add(Coin(0.12f, Palette.Gold), at: new(0, 0.185f, -0.008f))
                    .Add(Shape.Panel(0.15f, 0.045f, Palette.White), at: new(0, 0.162f, -0.012f))
                    .Add(Shape.Panel(0.045f, 0.15f, Palette.White), at: new(0, 0.11f, -0.012f))
                    .Varied(0),
                2,
                radius: 0.04f,
                at: new(0, 0.495f, 0)
            )
            .Turned(pitch: 8, roll: 3);

    /// <summary>
    /// A disc lies flat, so it is stood upright to face the same way as the sign's panels.
    /// </summary>
    private static Model Coin(float radius, Color color) =>
        Shape.Disc(radius, color, sides: 10).Turned(pitch: -90).Trim();

    private static Model Fence()
    {
        const int posts = 5;
        var fence = Rails(Size - Joint);
        for (var i = 0; i < posts; i++)
        {
            // Taken from the post's number alone, so every fence leans alike. The posts stand at
            // -1.6, -0.8, 0, 0.8 and 1.6, within the rails' 1.8.
            var lean = Noise.Offset(i) * 5;
            var post = Shape.Taper(0.085f, 0.42f, 0.085f, 0.07f, 0.07f, Palette.Wood).Varied();
            fence.Add(post, at: new(0, 0, (i + 0.5f) * Size / posts - Half), lean.Y, lean.X, lean.Z);
        }
        return fence;
    }

    private static Model CornerPost() =>
        Shape
            .Box(0.13f, 0.48f, 0.13f, Palette.Wood)
            .Add(Shape.Cone(0.12f, 0.08f, Palette.LightWood, sides: 4), at: new(0, 0.48f, 0));

    private static Model Rails(float length) =>
        new Model().AddRow(Shape.Box(0.035f, 0.055f, length, Palette.LightWood), 2, new(0, 0.13f, 0), new(0, 0.28f, 0));
}
