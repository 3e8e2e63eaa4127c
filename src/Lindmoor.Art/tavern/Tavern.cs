/*
 * Describe starts from Garden, adds the inn behind it and then sets a table with two chairs at
 * each entry of Tables. Coordinates share one frame, in which z grows from the gate at -4 through
 * the garden to the house. Part and anchor names carry indexes, so the order of Tables decides
 * which seat gets which name.
 */
namespace Lindmoor.Art;

/// <summary>The tavern: a timbered inn behind a garden of four tables, two to each side of a straight aisle.</summary>
public static partial class Tavern
{
    private const float ChairDistance = 0.42f;
    /// <summary>
    /// The z of the front fence. GardenSide is the x of the side fence, half the garden's width.
    /// </summary>
    private const float GardenFront = -2.55f;
    private const float GardenSide = 2.1f;

    /// <summary>
    /// Left before right, the pair near the house first. Table i owns chairs 2i and 2i + 1, so
    /// reordering the entries renames tables and chairs.
    /// </summary>
    private static readonly Vector3[] Tables =
    [
        new(-1.25f, 0, -0.15f),
        new(1.25f, 0, -0.15f),
        new(-1.25f, 0, -1.65f),
        new(1.25f, 0, -1.65f),
    ];

    public static Model Describe()
    {
        var tavern = Garden()
            .Add(Inn(), at: new(0, 0, 1.8f))
            .Anchor("Gate", at: new(0, 0, -4))
            .Anchor("Middle", at: new(0, 0, -0.9f))
            .Anchor("House", at: new(0, 0, 0.5f))
            .PinAt(2.6f, z: 1.5f);
        // The table's anchor lies on its aisle side, at 1.25 * 0.58 = 0.725 from the middle. The
        // second chair is turned by 180 so that both face the table: for table 2, chair 4 stands
        // at z -2.07 and chair 5 at -1.23.
        foreach (var (i, table) in Tables.Index())
        {
            tavern
                .Add(Table(), at: table)
                .Anchor($"Table{i}", at: table with { X = table.X * 0.58f })
                .Part($"Chair{2 * i}", Chair(), at: table - ChairDistance * Vector3.UnitZ)
                .Part($"Chair{2 * i + 1}", Chair(), at: table + ChairDistance * Vector3.UnitZ, yaw: 180);
        }
        return tavern;
    }

    /// <summary>Faces +z, with its seat 0.18 high.</summary>
    public static Model Chair() =>
        new Model()
            .Add(Shape.Box(0.26f, 0.04f, 0.24f, Palette.Teal), at: new(0, 0.14f, 0))
            .AddPair(Shape.Box(0.035f, 0.14f, 0.035f, Palette.Wood).Trim(), at: new(0.1f, 0, 0.09f))
            .AddPair(Shape.Box(0.035f, 0.42f, 0.035f, Palette.Wood).Trim(), at: new(0.1f, 0, -0.13f))
            .Add(Shape.Box(0.26f, 0.1f, 0.04f, Palette.Teal), at: new(0, 0.32f, -0.13f));

    private static Model Table()
    {
        const float top = 0.33f,
            check = 0.13f;
        // The cloth is 0.08 high and starts that much below the top, so its upper face lies at
        // 0.33. The foot ends at 0.26, just inside it.
        var table = Shape
            .Cylinder(0.13f, 0.26f, Palette.DarkWood, sides: 5, top: 0.03f)
            .Add(Shape.Cylinder(0.32f, 0.08f, Palette.White, sides: 10, top: 0.3f), at: new(0, top - 0.08f, 0))
            .Add(Shape.Cylinder(0.025f, 0.08f, Palette.Yellow, sides: 4).Lamp(), at: new(0, top, 0));
        var square = Shape.Patch(check, check, Palette.Red).Trim();
        // Five red squares make the check, raised by 0.003 so they don't flicker against the
        // cloth. The outer four sit diagonally, at 0.13 * √2 from the centre, which is 0.13 along
        // both x and z. Their own turn of 45 adds to the ring's, bringing their edges back in line
        // with the middle square.
        return table
            .Add(square, at: new(0, top + 0.003f, 0))
            .AddRing(square.Turned(yaw: 45), 4, check * MathF.Sqrt(2), at: new(0, top + 0.003f, 0), yaw: 45);
    }

    /// <summary>
    /// The floor's length and offset put its front edge at -0.775 - 1.775 = -2.55, so they must
    /// follow GardenFront. The masonry is a wall laid flat by pitch 90 to pave the aisle from z
    /// -3.4 to 0.8.
    /// </summary>
    private static Model Garden() =>
        Shape
            .Box(2 * GardenSide, 0.04f, 3.55f, Palette.Path)
            .Trim()
            .Moved(0, -0.04f, -0.775f)
            .Add(
                Kit.Masonry(0.9f, 4.2f, Palette.Stone.Shaded(1.18f), block: 0.45f),
                at: new(0, 0.003f, -3.4f),
                pitch: 90
            )
            .Add(Shape.Box(0.94f, 0.042f, 4.24f, Palette.Stone).Trim(), at: new(0, -0.04f, -1.3f))
            .AddPair(Border())
            .Add(RoseArch(), at: new(0, 0, GardenFront))
            .Add(MenuBoard(), at: new(-1, 0, GardenFront - 0.45f), yaw: 30);

    /// <summary>The right half of what runs round the garden. It is low, so that the guests show.</summary>
    private static Model Border()
    {
        var post = Shape.Box(0.07f, 1.15f, 0.07f, Palette.Wood).Add(Kit.Lantern(), at: new(0, 1.15f, 0), scale: 1.2f);
        // Garden mirrors this with AddPair, so x stays positive throughout. The fence starts at
        // 0.55, where the rose arch has its foot, which leaves a gateway 1.1 wide.
        return new Model()
            .Add(Kit.Fence(Palette.Whitewash, (0.55f, GardenFront), (GardenSide, GardenFront), (GardenSide, 0.95f)))
            .Add(post, at: new(GardenSide, 0, GardenFront))
            .Add(Kit.Bunting(new(GardenSide, 1.12f, GardenFront), new(0.55f, 1.12f, GardenFront)))
            .Add(Kit.Bunting(new(GardenSide, 1.12f, GardenFront), new(1.5f, 1.6f, 0.95f), sag: 0.14f))
            .Add(Kit.FlowerBox(0.6f), at: new(1.5f, -0.03f, GardenFront - 0.16f), scale: 1.5f)
            .Add(Kit.FlowerBox(0.45f), at: new(GardenSide - 0.18f, 0, -0.9f), yaw: 90, scale: 1.5f)
            .Add(Kit.Bush(seed: 2), at: new(GardenSide + 0.1f, -0.03f, GardenFront - 0.2f), scale: 0.8f);
    }

    private static Model RoseArch()
    {
        // The curve must end at x = 0, where the half meets its mirror image.
        Vector3[] curve = [new(0.55f, 0, 0), new(0.55f, 1.02f, 0), new(0.36f, 1.28f, 0), new(0, 1.38f, 0)];
        var half = Kit.Limb(Palette.Whitewash, 0.05f, 0.045f, curve);
        // One clump per stretch of the curve, 0.6 of the way along it; the first sits at height
        // 1.02 * 0.6 = 0.612. Four points make three stretches, so the loop's limit depends on the
        // point count.
        for (var i = 0; i < 3; i++)
        {
            var clump = Shape
                .Blob(0.14f, 0.14f, 0.13f, Palette.DarkLeaf, seed: i, sides: 5)
                .AddRing(Shape.Ball(0.048f, Palette.Pink, sides: 4), 3, 0.11f, at: new(0, 0.06f, 0), yaw: 40 * i);
            half.Add(clump, at: Vector3.Lerp(curve[i], curve[i + 1], 0.6f));
        }
        return new Model().AddPair(half);
    }

    private static Model MenuBoard()
    {
        // The board's front face is at z -0.0125, the black panel at -0.016 and the white lines at
        // -0.02, so each shows in front of the last.
        var leaf = Shape
            .Box(0.32f, 0.46f, 0.025f, Palette.LightWood)
            .Add(Shape.Panel(0.25f, 0.32f, Palette.Coal), at: new(0, 0.1f, -0.016f))
            .AddRow(Shape.Panel(0.17f, 0.018f, Palette.White), 4, new(0, 0.15f, -0.02f), new(0, 0.36f, -0.02f));
        return new Model().AddRing(leaf.Turned(pitch: 14), 2, 0.12f, at: new(0, -0.04f, 0));
    }
}
