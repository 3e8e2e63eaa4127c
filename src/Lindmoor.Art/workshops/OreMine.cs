/*
 * Builds the ore mine as one model with a looping clip. Describe lays the apron, sets the pieces
 * from the other methods on it and moves some of them by name. Those names are plain strings:
 * "Tub" is given in Describe, "Sheave" and "Kibble" inside WindingTower, so a rename must reach
 * the clip too. Front is towards negative z, and a piece is shaped round its own origin before it
 * is placed.
 */
namespace Lindmoor.Art;

/// <summary>A crag with a timbered adit, a winding tower and a tub that runs in and out on rails. 3 × 3 cells.</summary>
public static class OreMine
{
    /// <summary>
    /// Adit, track, tub and sparks share this x so that the rails lead into the tunnel mouth. The
    /// crag does not follow it.
    /// </summary>
    private const float TrackX = -0.25f;

    /// <summary>
    /// Carried 1.3 along z from its rest at -1.05, the tub stops at 0.25, behind the adit's black
    /// front at -0.3, and so vanishes. Sheave and kibble share the span 0.4 to 0.55, so the wheel
    /// turns while the bucket travels.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(2.9f, 2.9f, Palette.Path.Shaded(0.85f), seed: 11)
            .Add(Crag())
            .Add(Adit(), at: new(TrackX, 0, -0.2f))
            .Add(Track(), at: new(TrackX, 0, -0.8f))
            .Part("Tub", Tub(), at: new(TrackX, 0.04f, -1.05f))
            .Add(WindingTower(), at: new(0.92f, 0, -0.3f))
            .Add(OreHeap(Palette.Copper), at: new(-1, 0, -0.95f))
            .Add(Kit.Crate(), at: new(0.35f, 0, -1.1f), yaw: 15)
            .Add(Kit.Barrel(Palette.BarnRed), at: new(-1.22f, 0, -0.4f))
            .Attach("Sparks", Effects.Sparks, at: new(TrackX, 0.15f, -0.3f))
            .Anchor("Servant", new(0.95f, 0, -1.15f), yaw: -70)
            .PinAt(1.7f, z: 0.3f)
            .Animate(
                Machinery.Running(
                    Clip.Loop(7)
                        .Reach("Tub", Channel.Z, 1.3f, 0.35f, 0.55f)
                        .Swing("Tub", Channel.Roll, 2, times: 14)
                        .Reach("Sheave", Channel.Roll, 540, 0.4f, 0.55f)
                        .Reach("Kibble", Channel.Y, -0.6f, 0.4f, 0.55f)
                )
            );

    /// <summary>
    /// The grass takes its x and z from the first boulder, and the plants and veins are placed by
    /// hand against the rock, so moving a boulder means moving them as well.
    /// </summary>
    internal static Model Crag() =>
        new Model()
            .Add(Boulder(1.05f, 1.5f, 0.85f, seed: 1, Palette.Stone), at: new(-0.15f, 0.25f, 0.58f))
            .Add(Boulder(0.62f, 1.05f, 0.6f, seed: 2, Palette.DarkStone), at: new(0.78f, 0.15f, 0.8f))
            .Add(Boulder(0.5f, 0.7f, 0.62f, seed: 3, Palette.Stone.Shaded(0.9f)), at: new(-0.95f, 0.1f, 0.35f))
            .Add(Kit.Rock(0.3f, seed: 4, Palette.DarkStone), at: new(-1.1f, 0, 1.1f))
            .Add(Kit.Bush(seed: 5), at: new(-0.72f, 0.72f, 0.62f), scale: 0.9f)
            .Add(Kit.Bush(Palette.Leaf, seed: 6), at: new(0.3f, 0, 1.25f))
            .Add(Shape.Blob(0.5f, 0.16f, 0.42f, Palette.Grass, seed: 7), at: new(-0.15f, 1.62f, 0.58f))
            .Add(Kit.Pine(), at: new(0.72f, 0.95f, 0.9f), scale: 0.42f)
            .Add(Vein(Palette.Gold), at: new(-1, 0.68f, 0.2f), roll: 25)
            .Add(Vein(Palette.Shallows), at: new(-0.5f, 1.38f, 0.25f), pitch: -25, roll: 20)
            .Add(Vein(Palette.Gold), at: new(0.25f, 1.1f, 0.05f), pitch: -40);

    private static Model Boulder(float x, float y, float z, int seed, Color color) =>
        Shape.Blob(x, y, z, color, seed, sides: 8, lumps: 0.12f).Flat().Mottled(0.07f);

    private static Model Vein(Color color)
    {
        // Points are (radius, height). Starting at -0.1 keeps the root sunk in the rock when a
        // vein is tilted, and radius 0 closes the tip.
        var crystal = Shape.Lathe(color, 4, (0.05f, -0.1f), (0.07f, 0.14f), (0, 0.24f)).Glowing(0.15f).Trim();
        return new Model().Add(crystal).AddPair(crystal, at: new(0.08f, 0, 0), roll: -35, scale: 0.7f);
    }

    /// <summary>
    /// Nothing is hollowed out: a black box plays the tunnel. Posts, sign and picks stand at z
    /// -0.12, -0.17 and -0.2, ahead of its front at -0.1.
    /// </summary>
    private static Model Adit() =>
        Shape
            .Box(0.72f, 0.8f, 0.6f, Palette.Black)
            .Moved(0, 0, 0.2f)
            .AddPair(Shape.Box(0.06f, 0.8f, 0.6f, Palette.Wood), at: new(0.38f, 0, 0.2f))
            .AddPair(Shape.Box(0.13f, 0.82f, 0.13f, Palette.LightWood), at: new(0.38f, 0, -0.12f))
            .AddPair(Shape.Beam(new(0.36f, 0.56f, -0.13f), new(0.16f, 0.82f, -0.13f), 0.07f, Palette.LightWood))
            .Add(Kit.Deck(1.02f, 0.76f, Palette.LightWood, thickness: 0.12f), at: new(0, 0.8f, 0.16f))
            .Add(Shape.Box(0.5f, 0.32f, 0.04f, Palette.Sand), at: new(0, 0.9f, -0.17f))
            .AddPair(Pick(), at: new(-0.1f, 0.94f, -0.2f), roll: -42)
            .Add(Kit.Lantern(), at: new(-0.5f, 0.56f, -0.2f));

    private static Model Pick() =>
        Shape
            .Box(0.025f, 0.28f, 0.02f, Palette.Wood)
            .Add(Shape.Gable(0.2f, 0.05f, 0.025f, Palette.Iron), at: new(0, 0.24f, 0))
            .Trim();

    private static Model Track() =>
        new Model()
            .AddRow(Shape.Box(0.46f, 0.025f, 0.08f, Palette.Wood).Varied(), 6, new(0, 0, -0.55f), new(0, 0, 0.42f))
            .AddPair(Shape.Box(0.03f, 0.05f, 1.2f, Palette.Steel), at: new(0.15f, 0, 0))
            .Trim();

    /// <summary>
    /// Wheels of radius 0.075 centred at height 0.075 touch y 0, which Describe lifts to 0.04 to
    /// meet the rails. The heap shrinks to a radius of 0.32 × 0.58, about 0.19, to fit the 0.38
    /// wide top.
    /// </summary>
    private static Model Tub() =>
        Shape
            .Taper(0.28f, 0.22f, 0.38f, 0.38f, 0.48f, Palette.Verdigris)
            .Moved(0, 0.08f, 0)
            .Add(Shape.Box(0.41f, 0.035f, 0.51f, Palette.Iron), at: new(0, 0.28f, 0))
            .AddRow(
                new Model().AddPair(
                    Shape.Wheel(0.075f, 0.04f, Palette.Iron, sides: 6),
                    at: new(0.16f, 0.075f, 0),
                    yaw: 90
                ),
                2,
                new(0, 0, -0.12f),
                new(0, 0, 0.12f)
            )
            .Add(OreHeap(Palette.Gold), at: new(0, 0.3f, 0), scale: 0.58f);

    /// <summary>
    /// The cone's radius at height 0.11 is about 0.18, so the ring of lumps at 0.19 sits in its
    /// surface.
    /// </summary>
    private static Model OreHeap(Color ore) =>
        Shape
            .Cone(0.32f, 0.26f, Palette.DarkStone, sides: 7)
            .Mottled(0.12f)
            .AddRing(Shape.Ball(0.08f, ore, sides: 4).Flat().Trim(), 5, 0.19f, at: new(0, 0.11f, 0))
            .Add(Shape.Ball(0.09f, ore, sides: 4).Flat().Trim(), at: new(0, 0.25f, 0));

    private static Model WindingTower()
    {
        const float height = 1.55f;
        // One face of the tower, with legs leaning inwards; the ring below sets it twice, back to
        // back.
        var frame = new Model()
            .AddPair(Shape.Beam(new(0.38f, 0, -0.1f), new(0.05f, height, 0.1f), 0.08f, Palette.BarnRed))
            .Add(Shape.Box(0.5f, 0.06f, 0.05f, Palette.BarnRed), at: new(0, 0.6f, -0.02f))
            .Add(Shape.Box(0.3f, 0.06f, 0.05f, Palette.BarnRed), at: new(0, 1.1f, 0.04f));
        // The black patch lies 0.004 above the wall top so that the two surfaces do not flicker.
        // The rope stays still while the bucket, lowered 0.6 from 0.66, dips into the shaft.
        return Kit.StoneWalls(0.56f, 0.5f, 0.2f)
            .Add(Shape.Patch(0.44f, 0.38f, Palette.Black), at: new(0, 0.204f, 0))
            .AddRing(frame, 2, 0.2f)
            .Add(Shape.Box(0.018f, height - 0.2f, 0.018f, Palette.Burlap).Trim(), at: new(0, 0.2f, 0))
            .Part("Kibble", Kit.Bucket(Palette.Copper).Scaled(1.6f), at: new(0, 0.66f, 0))
            .Part("Sheave", Kit.CartWheel(0.34f, Palette.Iron), at: new(0, height, 0));
    }
}
