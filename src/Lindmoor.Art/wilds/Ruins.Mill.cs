/*
 * Builds the ruined windmill from nested models. Mill sets props on the ground from Overgrown and
 * places MillTower, which carries CapRemains on top and BrokenSails as the part named Sails. The
 * looping clip finds that part by its name, so the two strings must match. TornSail serves both
 * for the arms still hanging and for the one lying in the grass.
 */
namespace Lindmoor.Art;

partial class Ruins
{
    private const int MillSides = 10;
    /// <summary>
    /// The disc, the broken walls and the foot of the beam follow this height, but the cap at 1.55
    /// and the sails at 1.56 are plain numbers and have to be moved along with it.
    /// </summary>
    private const float MillShoulder = 0.95f;

    /// <summary>2 × 2 cells.</summary>
    public static Model Mill() =>
        Overgrown(1.9f, seed: 4)
            .Add(MillTower(), at: new(0.12f, 0, 0.15f), yaw: 36)
            .Add(TornSail(), at: new(0.86f, 0.02f, -0.78f), yaw: -32, pitch: 42)
            .Add(Rubble(Palette.Plaster.Shaded(0.88f), 7, seed: 1), at: new(-0.62f, 0, 0.55f))
            .Add(Windmill.Millstone(), at: new(-0.7f, 0.08f, -0.12f), yaw: 80, pitch: 65)
            .Add(Kit.Bush(seed: 3), at: new(0.68f, 0, 0.62f))
            .Add(Kit.Flower(Palette.Red, 0.22f), at: new(0.08f, 0, -0.78f))
            .PinAt(1.9f, x: 0.12f, z: 0.15f)
            .Animate(Clip.Loop(5).Swing("Sails", Channel.Roll, 5));

    private static Model MillTower()
    {
        var plaster = Palette.Plaster.Shaded(0.9f);
        // Ivy and brick are tilted and pushed out to the wall first, so that their yaw then
        // carries them round the tower's axis. The dark doorway sits at 0.71 because the stone
        // frame starts at 0.5 and is 0.21 deep.
        var tower = Kit.Tower(0.66f, MillShoulder, plaster, top: 0.53f)
            .Add(Shape.Cylinder(0.73f, 0.3f, Palette.Stone, MillSides, top: 0.67f).Mottled(0.12f))
            .Add(Shape.Disc(0.46f, Palette.DarkWood.Shaded(0.7f), MillSides), at: new(0, MillShoulder + 0.005f, 0))
            .AddOn(Side.Front, 0.5f, Kit.Arch(0.5f, 0.74f, Palette.Stone, depth: 0.21f))
            .AddOn(Side.Front, 0.71f, Kit.Arch(0.34f, 0.62f, Palette.Coal, depth: 0.01f).Add(Boards(0.46f, 0.6f)))
            .Add(Kit.Ivy(0.36f, 0.95f, seed: 2).Turned(pitch: 7.5f).Moved(0, 0.22f, -0.61f), yaw: 72)
            .Add(Kit.Ivy(0.3f, 0.6f, seed: 5).Turned(pitch: 7.5f).Moved(0, 0.25f, -0.61f), yaw: 216)
            .Add(
                Kit.Masonry(0.3f, 0.32f, Palette.Brick, block: 0.16f).Turned(pitch: 7.5f).Moved(0, 0.48f, -0.572f),
                yaw: -36
            )
            .Add(Shape.Beam(new(0, MillShoulder, 0), new(0, 1.62f, -0.02f), 0.13f, Weathered))
            .Add(Shape.Rod(new(0, 1.5f, 0.1f), new(0, 1.56f, -0.66f), 0.06f, Palette.DarkWood))
            .Add(CapRemains(), at: new(0, 1.55f, 0))
            .Part("Sails", BrokenSails(), at: new(0, 1.56f, -0.68f), pitch: 8, roll: 52);

        // One height for each side, so the count must equal MillSides or the ring gets a gap or an
        // overlap. The tallest stretches reach 0.94 + 0.62 = 1.56, level with the cap they hold.
        float[] heights = [0.12f, 0.24f, 0.42f, 0.6f, 0.62f, 0.62f, 0.62f, 0.5f, 0.3f, 0.06f];
        foreach (var (side, height) in heights.Index())
        {
            // A ten-sided ring of radius 0.53, the tower's top, has sides of 2 × 0.53 × sin 18° ≈
            // 0.328, so bases 0.33 wide just meet.
            var wall = Shape.Prism(
                0.1f,
                plaster,
                (-0.165f, 0),
                (-0.15f, height),
                (0, height),
                (0, height + 0.09f),
                (0.15f, height + 0.09f),
                (0.165f, 0)
            );
            // Add changes the tower in place, so its result can be dropped. Side 3, for example,
            // turns by 360 × 3 / 10 = 108 degrees.
            tower.Add(
                wall.Varied().Turned(pitch: 7).Moved(0, MillShoulder - 0.01f, -0.455f),
                yaw: 360f * side / MillSides
            );
        }
        return tower;
    }

    private static Model CapRemains()
    {
        var rafter = Shape.Beam(new(0, 0, -0.46f), new(0, 0.56f, 0), 0.05f, Weathered);
        var tiles = Shape
            .Sheet(
                Palette.Verdigris,
                new(-0.19f, 0, -0.54f),
                new(-0.04f, 0.54f, -0.09f),
                new(0.02f, 0.4f, -0.205f),
                new(0.06f, 0.48f, -0.14f),
                new(0.19f, 0, -0.54f)
            )
            .Varied(0.1f);
        // Tiles 36 degrees apart match the ten-sided tower and cover only half the circle, leaving
        // the rafter at 250 bare.
        return new Model()
            .Add(rafter, yaw: 110)
            .Add(rafter, yaw: 180)
            .Add(rafter, yaw: 250)
            .Add(tiles, yaw: 60)
            .Add(tiles, yaw: 96)
            .Add(tiles, yaw: 132)
            .Add(tiles, yaw: 168)
            .Add(tiles, yaw: 204);
    }

    /// <summary>
    /// The arms are a quarter turn apart and scaled only along their length, so they look broken
    /// off at different points without getting thinner; the one at 180 is a bare stub.
    /// </summary>
    private static Model BrokenSails() =>
        Shape
            .Ball(0.1f, Palette.DarkWood, sides: 6)
            .Add(TornSail())
            .Add(TornSail().Scaled(1, 0.85f, 1), roll: 90)
            .Add(Shape.Box(0.05f, 0.22f, 0.04f, Weathered), roll: 180)
            .Add(TornSail().Scaled(1, 0.72f, 1), roll: 270);

    private static Model TornSail() =>
        Shape
            .Box(0.06f, 0.98f, 0.05f, Palette.Wood)
            .AddRow(
                Shape.Box(0.27f, 0.035f, 0.02f, Palette.LightWood),
                4,
                new(0.14f, 0.28f, -0.01f),
                new(0.14f, 0.9f, -0.01f)
            )
            .Add(
                Shape.Sheet(
                    Palette.White,
                    new(0.02f, 0.28f, 0.005f),
                    new(0.02f, 0.82f, 0.005f),
                    new(0.1f, 0.6f, 0.005f),
                    new(0.18f, 0.7f, 0.005f),
                    new(0.26f, 0.45f, 0.005f),
                    new(0.26f, 0.28f, 0.005f)
                )
            );
}
