namespace Lindmoor.Art;

/// <summary>
/// The pieces that buildings and yards are put together from. Each stands on y = 0 around the origin; what hangs on a
/// wall has its back at z = 0 and sticks out towards -z. A grown figure is about 0.8 high, a storey 1.
/// </summary>
public static partial class Kit
{
    public const float PlinthHeight = 0.14f;

    // How far a flat mark lies in front of the surface it is on.
    private const float Lift = 0.004f;

    /// <summary>A whole half-timbered house, with its ridge along x and its door in the front. From 1.2 wide.</summary>
    public static Model TimberHouse(float width, float depth, Color roof, float height = 1.05f, Color? shutters = null)
    {
        var window = Window(shutters ?? Palette.Teal, flowers: true);
        var (sill, rise, beside) = (height * 0.42f, depth * 0.52f, width / 4 + 0.075f);
        var (isWide, front) = (width >= 1.6f, window.Scaled(0.88f));
        var door = isWide ? 0 : -width * 0.2f;
        var house = new Model()
            .Add(Plinth(width, depth))
            .Add(TimberWalls(width, depth, height))
            .Add(Roof(width, depth, rise, roof), at: new(0, height, 0))
            .Add(TimberGables(width, depth, rise), at: new(0, height, 0))
            .AddOn(Side.Front, depth / 2, Door(), door, y: PlinthHeight)
            .AddOn(Side.Front, depth / 2, Steps(), door)
            .AddOn(Side.Left, width / 2, window, y: sill)
            .AddOn(Side.Right, width / 2, window, y: sill)
            .AddOn(Side.Back, depth / 2, Window(shutters ?? Palette.Teal), y: sill);
        return isWide
            ? house.AddPair(front, at: new(beside, sill, -depth / 2))
            : house.AddOn(Side.Front, depth / 2, front, width * 0.21f, sill);
    }

    public static Model Plinth(float width, float depth, float height = PlinthHeight) =>
        Shape.Box(width + 0.09f, height, depth + 0.09f, Palette.Stone);

    /// <summary>Plaster between dark corner posts, under a beam.</summary>
    public static Model TimberWalls(float width, float depth, float height, Color? plaster = null) =>
        Shape
            .Box(width, height, depth, plaster ?? Palette.Plaster)
            .Add(CornerPosts(width, depth, height, Palette.DarkWood).Trim())
            .Add(
                Shape.Box(width + 0.04f, 0.07f, depth + 0.04f, Palette.DarkWood).Trim(),
                at: new(0, height - 0.07f, 0)
            );

    /// <summary>Upright boards between corner posts, as on a barn.</summary>
    public static Model PlankWalls(float width, float depth, float height, Color color, Color? posts = null) =>
        Shape
            .Box(width, height, depth, color.Shaded(0.82f))
            .Add(AllAround(width, depth, length => Planks(length, height, color)))
            .Add(CornerPosts(width, depth, height, posts ?? Palette.DarkWood).Trim());

    /// <summary>Courses of stone or, with a smaller block, of brick.</summary>
    public static Model StoneWalls(float width, float depth, float height, Color? color = null, float block = 0.3f) =>
        Shape
            .Box(width, height, depth, (color ?? Palette.Stone).Shaded(0.86f))
            .Add(AllAround(width, depth, length => Masonry(length, height, color ?? Palette.Stone, block)));

    /// <summary>A round wall in courses: silo, mill, lighthouse, well.</summary>
    public static Model Tower(float radius, float height, Color color, float? top = null, int sides = 10)
    {
        var tower = Shape.Cylinder(radius, height, color, sides, top).Mottled(0.035f);
        var courses = Count(height, 0.3f);
        for (var course = 1; course < courses; course++)
        {
            var share = (float)course / courses;
            tower.Add(
                Shape.Band(float.Lerp(radius, top ?? radius, share) + 0.008f, 0.03f, color.Shaded(0.78f), sides),
                at: new(0, height * share, 0)
            );
        }
        return tower;
    }

    public static Model CornerPosts(float width, float depth, float height, Color color, float thickness = 0.1f)
    {
        var (post, inset) = (Shape.Box(thickness, height, thickness, color), thickness / 2 - 0.025f);
        return new Model()
            .AddPair(post, at: new(width / 2 - inset, 0, depth / 2 - inset))
            .AddPair(post, at: new(width / 2 - inset, 0, inset - depth / 2));
    }

    /// <summary>Upright boards to hang on a wall that is a little darker, which shows in the gaps.</summary>
    private static Model Planks(float width, float height, Color color, float board = 0.15f)
    {
        var count = Count(width, board);
        var edge = (width - width / count) / 2;
        return new Model().AddRow(
            Shape.Panel(width / count - 0.012f, height, color).Varied(),
            count,
            new(-edge, 0, -Lift),
            new(edge, 0, -Lift)
        );
    }

    /// <summary>Blocks in a bond, to hang on a wall that is a little darker, which shows as the mortar.</summary>
    public static Model Masonry(float width, float height, Color color, float block = 0.3f)
    {
        const float joint = 0.016f;
        var wall = new Model();
        foreach (var (middle, length, bottom, rowHeight) in Bond(width, height, block, block / 2))
            wall.Add(Shape.Panel(length - joint, rowHeight - joint, color), at: new(middle, bottom + joint / 2, -Lift));
        return wall.Varied().Fine();
    }

    /// <summary>Level boards: a floor, a jetty, the bed of a cart.</summary>
    public static Model Deck(float width, float depth, Color color, float thickness = 0.05f) =>
        Shape
            .Box(width, thickness, depth, color.Shaded(0.75f))
            .Add(Planks(width, depth, color), at: new(0, thickness, -depth / 2), pitch: 90);

    private static Model AllAround(float width, float depth, Func<float, Model> facing) =>
        new Model()
            .AddOn(Side.Front, depth / 2, facing(width))
            .AddOn(Side.Back, depth / 2, facing(width))
            .AddOn(Side.Left, width / 2, facing(depth))
            .AddOn(Side.Right, width / 2, facing(depth));

    private static int Count(float length, float each) => Math.Max(1, Maths.RoundToInt(length / each));

    /// <summary>Fills a rectangle with rows of tiles, every other row shifted by half a tile.</summary>
    private static IEnumerable<(float Middle, float Length, float Bottom, float Height)> Bond(
        float width,
        float height,
        float tileWidth,
        float tileHeight
    )
    {
        var (columns, rows) = (Count(width, tileWidth), Count(height, tileHeight));
        for (var row = 0; row < rows; row++)
        for (var column = -(row % 2) / 2f; column < columns; column++)
        {
            var (left, right) = (Math.Max(column, 0) / columns, Math.Min(column + 1, columns) / columns);
            yield return (
                ((left + right) / 2 - 0.5f) * width,
                (right - left) * width,
                height * row / rows,
                height / rows
            );
        }
    }
}
