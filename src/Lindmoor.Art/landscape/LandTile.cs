namespace Lindmoor.Art;

/// <summary>One tile of land with everything it can show. Its origin lies 0.01 below the ground.</summary>
public static class LandTile
{
    private const int Cells = 4;
    private const float Half = Cells / 2f;
    private const float Floor = FarmMap.FarmlandHeight + 0.01f;

    public static Model Describe()
    {
        var tile = new Model()
            .Part("Floor", Shape.Patch(Cells, Cells, Palette.LightGrass).Varied(0).Trim(), at: new(0, Floor, 0))
            .Part("Grid", BuildMarkers.Grid(Cells), at: new(0, Floor + 0.002f, 0))
            .Part("Forest", Forest());

        // Side 0 faces -x, and each next side lies a quarter turn anticlockwise.
        for (var side = 0; side < 4; side++)
        {
            var turn = -90f * side;
            tile.Part($"Fence{side}", Fence(Cells - 0.4f).Turned(yaw: 90).Moved(-Half, Floor, 0), yaw: turn)
                .Part($"Marker{side}", ForSaleSign().Turned(yaw: 45 - turn).Moved(-Half - 0.7f, Floor, 0), yaw: turn)
                .Part($"Post{side}", Post(0.5f, 0.13f).Moved(-Half, Floor, -Half), yaw: turn)
                .Part($"FenceEnd{side}", Rails(0.4f).Turned(yaw: 90).Moved(-Half, Floor, -Half), yaw: turn);
        }

        return tile;
    }

    /// <summary>Runs along x.</summary>
    public static Model Fence(float length) =>
        Rails(length)
            .AddRow(
                Post(0.4f, 0.08f),
                (int)(length / 0.7f) + 2,
                from: new(-length / 2, 0, 0),
                to: new(length / 2, 0, 0)
            );

    public static Model ForSaleSign() =>
        Post(0.6f, 0.07f)
            .Add(Shape.Box(0.56f, 0.42f, 0.05f, Palette.PaleWood), at: new(0, 0.42f, -0.05f))
            .Add(Shape.Box(0.3f, 0.09f, 0.07f, Palette.DarkLeaf), at: new(0, 0.585f, -0.05f))
            .Add(Shape.Box(0.09f, 0.3f, 0.07f, Palette.DarkLeaf), at: new(0, 0.48f, -0.05f));

    private static Model Post(float height, float thickness) => Shape.Box(thickness, height, thickness, Palette.Wood);

    private static Model Rails(float length) =>
        new Model().AddRow(
            Shape.Box(length, 0.05f, 0.035f, Palette.LightWood),
            2,
            from: new(0, 0.13f, 0),
            to: new(0, 0.28f, 0)
        );

    private static Model Forest()
    {
        var forest = new Model();
        for (var i = 0; i < 4; i++)
        {
            var place = new Vector3(i % 2 * 2 - 1, 0, i / 2 * 2 - 1) + (Noise.Offset(i) with { Y = 0 }) * 0.5f;
            forest.Add(Pine(), place, yaw: i * 50, scale: Noise.Between(0.85f, 1.25f, i, 9));
        }

        return forest;
    }

    private static Model Pine() =>
        Shape
            .Cylinder(0.14f, 0.5f, Palette.Bark, 5)
            .Add(Shape.Cone(0.9f, 1.2f, Palette.Pine, 7), at: new(0, 0.4f, 0))
            .Add(Shape.Cone(0.7f, 1.1f, Palette.Pine, 7), at: new(0, 1f, 0), yaw: 20)
            .Add(Shape.Cone(0.45f, 0.9f, Palette.Pine, 7), at: new(0, 1.6f, 0));
}
