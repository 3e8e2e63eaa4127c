/*
 * Builds the two pet homes on the same plan: an apron of 0.95 by 0.95, a box for the walls, a
 * gable for the roof, a dark oval for the door and a few belongings. Heights and depths are plain
 * numbers that depend on each other, so a change to the walls must be carried over to the roof and
 * door.
 */
namespace Lindmoor.Art;

/// <summary>Homes that make the pets of one kind bring more: a cat's house with a basket, and a dog's kennel.</summary>
public static class Lodges
{
    /// <summary>
    /// The roof starts at 0.46, the height of the walls. Their front is at -0.05 + 0.56 / 2 = 0.23,
    /// so the door at 0.235 shows just before it.
    /// </summary>
    public static Model CatHouse() =>
        Kit.Apron(0.95f, 0.95f, Palette.Path)
            .Add(Shape.Box(0.62f, 0.46f, 0.56f, Palette.Lilac).Varied(), at: new(0, 0, -0.05f))
            .Add(Shape.Gable(0.72f, 0.26f, 0.66f, Palette.Terracotta).Varied(), at: new(0, 0.46f, -0.05f))
            .Add(Shape.Ellipsoid(0.13f, 0.16f, 0.02f, Palette.DarkWood, 10), at: new(0, 0.16f, 0.235f))
            .Add(Basket(), at: new(0.22f, 0, 0.33f))
            .Add(Shape.Ball(0.05f, Palette.Red, 6), at: new(-0.3f, 0.05f, 0.34f))
            .Add(Shape.Rod(new(-0.3f, 0.05f, 0.34f), new(-0.2f, 0.01f, 0.42f), 0.006f, Palette.Red, 3))
            .Add(Kit.Tuft(), at: new(-0.4f, 0, -0.38f))
            .PinAt(0.9f);

    /// <summary>
    /// The front wall is at z 0.25 and the door at 0.255. The bone hangs at 0.3, near the gable's
    /// front edge at 0.31.
    /// </summary>
    public static Model Kennel() =>
        Kit.Apron(0.95f, 0.95f, Palette.Path)
            .Add(Shape.Box(0.6f, 0.42f, 0.6f, Palette.Wood).Varied(), at: new(0, 0, -0.05f))
            .Add(Shape.Gable(0.74f, 0.28f, 0.72f, Palette.BarnRed).Varied(), at: new(0, 0.42f, -0.05f))
            .Add(Shape.Ellipsoid(0.14f, 0.17f, 0.02f, Palette.Coal, 10), at: new(0, 0.15f, 0.255f))
            .Add(Bone(), at: new(0, 0.5f, 0.3f))
            .Add(Bowl(), at: new(0.3f, 0, 0.35f))
            .Add(Kit.Tuft(), at: new(0.4f, 0, -0.38f))
            .PinAt(0.9f);

    private static Model Basket() =>
        Shape
            .Lathe(Palette.Hay, 10, (0.1f, 0), (0.14f, 0.05f), (0.15f, 0.09f))
            .Add(Shape.Ellipsoid(0.12f, 0.03f, 0.12f, Palette.Pink, 10), at: new(0, 0.07f, 0));

    /// <summary>
    /// The cylinder is laid on its side and moved by 0.08, half its length, so that it is centred
    /// and the knobs at 0.09 to either side cap its ends.
    /// </summary>
    private static Model Bone() =>
        Shape
            .Cylinder(0.018f, 0.16f, Palette.Cream, 6)
            .Turned(roll: 90)
            .Moved(0.08f, 0, 0)
            .AddPair(Shape.Ball(0.03f, Palette.Cream, 5), at: new(0.09f, 0.015f, 0))
            .AddPair(Shape.Ball(0.03f, Palette.Cream, 5), at: new(0.09f, -0.015f, 0));

    /// <summary>
    /// The last two points share the height 0.05, which gives the bowl a flat rim; the food lies
    /// 0.01 below it.
    /// </summary>
    private static Model Bowl() =>
        Shape
            .Lathe(Palette.Cornflower, 10, (0.08f, 0), (0.1f, 0.05f), (0.09f, 0.05f))
            .Add(Shape.Disc(0.08f, Palette.Crust, 10), at: new(0, 0.04f, 0));
}
