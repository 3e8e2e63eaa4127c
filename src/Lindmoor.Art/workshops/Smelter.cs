/*
 * Builds the smelter and the clip that works its bellows and pours its crucible. Describe places
 * the furnace, bellows, casting stand and ingots, then drives the parts "Bellows" and "Crucible"
 * by the names their methods give them. The pour is a matter of both time and place: key times are
 * fractions of CastingSeconds, and the lava effect hangs where the tilted lip comes to rest.
 */
namespace Lindmoor.Art;

/// <summary>A brick furnace with bellows, and a crucible that tips its melt into moulds. 2 × 2 cells.</summary>
public static class Smelter
{
    /// <summary>
    /// Top of the furnace, shared by the brick outline, the iron cap, the coal disc and the soot.
    /// The lower bands and openings have fixed heights.
    /// </summary>
    private const float Height = 2.05f;

    // The melt flows from the tenth second to the fourteenth, which is when the crucible is tipped.
    private const float CastingSeconds = 18;

    /// <summary>
    /// The crucible starts to tip at 0.48, reaches -52 degrees at 0.56 × 18 = 10.1 s, creeps to -66
    /// by 13.9 s and is level again at 15.5 s. A longer loop shifts these moments: at 20 s the pour
    /// would begin at 11.2 s. First and last keys are both 0, so the loop closes without a jump.
    /// </summary>
    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Stone, seed: 12)
            .Add(Furnace().Bare(), at: new(0.28f, 0, 0.36f))
            .Add(Bellows(), at: new(-0.3f, 0, 0.45f))
            .Add(Casting().Bare(), at: new(-0.48f, 0, -0.36f), yaw: 20)
            .Add(Ingots(), at: new(0.22f, 0, -0.74f), yaw: -10)
            .Add(Kit.Sack(contents: Palette.Coal), at: new(0.82f, 0, -0.36f))
            .Anchor("Servant", new(0.75f, 0, -0.8f), yaw: -70)
            .PinAt(1.7f, x: 0.1f, z: 0.2f)
            .Animate(
                Machinery.Running(
                    Clip.Loop(CastingSeconds)
                        .Event(0.01f, "StartLavaSequence")
                        .Swing("Bellows", Channel.ScaleY, 0.35f, times: 14)
                        .Key(
                            "Crucible",
                            Channel.Pitch,
                            (0, 0),
                            (0.48f, 0),
                            (0.56f, -52),
                            (0.77f, -66),
                            (0.86f, 0),
                            (1, 0)
                        )
                )
            );

    private static Model Furnace()
    {
        // The glowing places form one part. The mouth sits at 0.6, on the face of a brick arch
        // 0.05 deep on the wall at 0.55, and the disc lies 0.004 above the cap to avoid flicker.
        var embers = new Model()
            .AddOn(Side.Front, 0.6f, Kit.Arch(0.4f, 0.42f, Palette.Coal, depth: 0.005f), y: 0.08f)
            .AddRing(Shape.Wheel(0.07f, 0.09f, Palette.Coal, sides: 6), 5, 0.42f, at: new(0, 1.05f, 0))
            .Add(Shape.Disc(0.2f, Palette.Coal, sides: 10), at: new(0, Height + 0.004f, 0));
        // The brick outline begins at 0.62, the height of the stone base. Each band is a little
        // wider than the brick behind it, for example 0.528 against about 0.516 at height 0.8, and
        // has the same 10 sides so that the facets line up. A new outline needs new band radii.
        return Kit.StoneWalls(1.1f, 1.1f, 0.62f, Palette.DarkStone.Shaded(1.12f))
            .Add(
                Shape
                    .Lathe(
                        Palette.Brick,
                        10,
                        (0.5f, 0.62f),
                        (0.52f, 0.85f),
                        (0.42f, 1.2f),
                        (0.26f, 1.5f),
                        (0.22f, Height - 0.1f)
                    )
                    .Mottled(0.09f)
            )
            .Add(Shape.Band(0.528f, 0.06f, Palette.Iron, 10), at: new(0, 0.8f, 0))
            .Add(Shape.Band(0.275f, 0.07f, Palette.Iron, 10), at: new(0, 1.48f, 0))
            .Add(Shape.Cylinder(0.28f, 0.12f, Palette.Iron, 10), at: new(0, Height - 0.12f, 0))
            .AddOn(Side.Front, 0.55f, Kit.Arch(0.58f, 0.6f, Palette.Brick, depth: 0.05f))
            .AddOn(Side.Back, 0.55f, Kit.Ladder(0.9f))
            .Add(Kit.Lantern(), at: new(-0.46f, 0.62f, -0.46f))
            .Part("Embers", embers)
            .Attach("Flames", Effects.Flames, at: new(0, 0.12f, -0.62f))
            .Attach("Soot", Effects.Soot, at: new(0, Height, 0));
    }

    private static Model Bellows()
    {
        (float, float)[] outline =
        [
            (0.05f, 0.04f),
            (-0.35f, 0.22f),
            (-0.55f, 0.16f),
            (-0.55f, -0.16f),
            (-0.35f, -0.22f),
            (0.05f, -0.04f),
        ];
        var board = Shape.Slab(0.03f, Palette.LightWood, outline);
        // The red bag is scaled to 0.93 by 0.88 so that both boards overhang it.
        var bag = new Model()
            .AddRow(board, 2, Vector3.Zero, new(0, 0.2f, 0))
            .Add(Shape.Slab(0.2f, Palette.BarnRed, outline).Scaled(0.93f, 1, 0.88f))
            .Add(Shape.Box(0.16f, 0.03f, 0.06f, Palette.LightWood), at: new(-0.6f, 0.2f, 0));
        // The part's origin is at the bag's underside, so scaling it in y presses it down onto the
        // block instead of lifting it off.
        return Shape.Box(0.3f, 0.2f, 0.26f, Palette.Wood).Moved(-0.32f, 0, 0).Part("Bellows", bag, at: new(0, 0.2f, 0));
    }

    private static Model Casting()
    {
        // The outline runs from -0.17 to 0.13 around the steel bar, because the crucible tips
        // about its origin.
        var crucible = Shape
            .Lathe(Palette.Iron, 8, (0.1f, -0.17f), (0.18f, -0.06f), (0.18f, 0.13f))
            .Smooth(0.6f)
            .Add(Shape.Disc(0.145f, Palette.Fire, sides: 8).Glowing(0.4f), at: new(0, 0.134f, 0))
            .Add(Shape.Box(0.54f, 0.04f, 0.04f, Palette.Steel));
        // At -52 degrees the lip, 0.18 out and 0.13 up, swings to about z -0.21 and y 0.44, which
        // is where the lava starts. Change the crucible's size, height or tilt and this point must
        // move too.
        return new Model()
            .AddPair(Shape.Taper(0.07f, 0.56f, 0.26f, 0.07f, 0.08f, Palette.Wood), at: new(0.24f, 0, 0))
            .Part("Crucible", crucible, at: new(0, 0.5f, 0))
            .Add(Kit.Trough(0.44f, 0.28f, Palette.Orange, Palette.DarkStone), at: new(0, 0, -0.36f))
            .Attach("Lava", Effects.Lava, at: new(0, 0.44f, -0.22f))
            .Attach("LavaSteam", Effects.Hiss, at: new(0, 0.16f, -0.36f));
    }

    /// <summary>
    /// Layers rise by 0.07, the height of one ingot, and shift by half the 0.13 spacing, so each
    /// upper ingot rests across two below.
    /// </summary>
    private static Model Ingots() =>
        new Model()
            .AddRow(Ingot(Palette.Steel), 3, new(-0.13f, 0, 0), new(0.13f, 0, 0))
            .AddPair(Ingot(Palette.Copper), at: new(0.065f, 0.07f, 0))
            .Add(Ingot(Palette.Gold), at: new(0, 0.14f, 0));

    private static Model Ingot(Color metal) => Shape.Taper(0.12f, 0.07f, 0.28f, 0.08f, 0.23f, metal);
}
