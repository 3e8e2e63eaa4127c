/*
 * Assembles the abandoned mine around the crag borrowed from OreMine. CavedInAdit and BuckledTrack
 * share x = -0.25, so the rails lead out of the blocked entrance, and moving one means moving the
 * other. The tub and the fallen tower stand free at either side. Nothing here is animated or named
 * as a part.
 */
namespace Lindmoor.Art;

partial class Ruins
{
    /// <summary>3 × 3 cells.</summary>
    public static Model Mine() =>
        Overgrown(2.9f, seed: 11)
            .Add(OreMine.Crag())
            .Add(CavedInAdit(), at: new(-0.25f, 0, -0.3f))
            .Add(BuckledTrack(), at: new(-0.25f, 0, -1))
            .Add(RustyTub(), at: new(-0.85f, 0.2f, -1), yaw: 30, roll: 70)
            .Add(FallenTower(), at: new(0.92f, 0, -0.4f))
            .Add(Kit.Bush(seed: 8), at: new(-1.15f, 0, -0.4f))
            .Add(
                Kit.Signpost(Shape.Gable(0.22f, 0.19f, 0.01f, Palette.Red).Moved(0, -0.09f, 0)),
                at: new(0.35f, 0, -1.15f),
                yaw: 30,
                roll: -12
            )
            .PinAt(1.7f, z: 0.3f);

    /// <summary>
    /// The black box is moved back by half its depth before anything is added, so the entrance
    /// plane lies at z = 0 and the later pieces are placed from there. The posts end at 0.84 and
    /// 0.68, a slope of about 13 degrees between them, which the deck's roll of 11 roughly follows.
    /// </summary>
    private static Model CavedInAdit() =>
        Shape
            .Box(0.68f, 0.68f, 0.6f, Palette.Black)
            .Moved(0, 0, 0.3f)
            .Add(Shape.Beam(new(-0.4f, 0, 0), new(-0.36f, 0.84f, 0), 0.13f, Weathered))
            .Add(Shape.Beam(new(0.48f, 0, 0), new(0.33f, 0.68f, 0), 0.13f, Weathered))
            .Add(Kit.Deck(1, 0.7f, Weathered, thickness: 0.12f), at: new(0, 0.7f, 0.26f), roll: -11)
            .Add(Boards(0.92f, 0.75f), at: new(0, 0, -0.06f))
            .Add(Kit.Rock(0.26f, seed: 2), at: new(0.2f, 0, -0.2f))
            .Add(Kit.Rock(0.17f, seed: 3, Palette.DarkStone), at: new(-0.2f, 0, -0.22f))
            .Add(Kit.Rock(0.22f, seed: 7), at: new(0.18f, 0.82f, 0.2f))
            .Add(Shape.Ball(0.07f, Palette.Gold, sides: 4).Flat().Glowing(0.3f), at: new(-0.03f, 0.06f, -0.36f))
            .Add(Kit.Ivy(0.26f, 0.8f, seed: 3), at: new(-0.42f, 0, -0.08f));

    /// <summary>
    /// One rail stays straight and the other is a limb through three points, whose last one swings
    /// 0.11 aside and 0.12 up to make the buckle. Both start at z = 0.4, on the side of the adit.
    /// </summary>
    private static Model BuckledTrack() =>
        new Model()
            .AddRow(
                Shape.Box(0.46f, 0.025f, 0.08f, Weathered).Varied(),
                3,
                new(0.04f, 0, -0.32f),
                new(0, 0, 0.2f),
                yaw: 12
            )
            .Add(Shape.Beam(new(-0.15f, 0.04f, 0.4f), new(-0.17f, 0.04f, -0.15f), 0.035f, Palette.Brick))
            .Add(
                Kit.Limb(
                    Palette.Brick,
                    0.025f,
                    0.025f,
                    new(0.15f, 0.04f, 0.4f),
                    new(0.15f, 0.04f, -0.1f),
                    new(0.26f, 0.16f, -0.36f)
                )
            )
            .Trim();

    /// <summary>
    /// Modelled upright on its wheels; Mine tips it over with a roll of 70. The coal lies at 0.225,
    /// just above the 0.22 high body, so the two surfaces don't coincide.
    /// </summary>
    private static Model RustyTub() =>
        Shape
            .Taper(0.28f, 0.22f, 0.38f, 0.38f, 0.48f, Palette.Brick)
            .Mottled(0.12f)
            .Add(Shape.Patch(0.32f, 0.42f, Palette.Coal), at: new(0, 0.225f, 0))
            .AddRow(
                Shape.Wheel(0.075f, 0.04f, Palette.Iron, sides: 6),
                2,
                new(0.16f, 0, -0.12f),
                new(0.16f, 0, 0.12f),
                yaw: 90
            );

    /// <summary>
    /// Beams rise from three of the four corners and end at different heights, 1.15, 0.95 and 0.45,
    /// which makes the frame read as collapsed.
    /// </summary>
    private static Model FallenTower() =>
        Kit.StoneWalls(0.56f, 0.5f, 0.2f)
            .Add(Kit.Deck(0.5f, 0.4f, Weathered), at: new(0, 0.2f, 0), yaw: 14)
            .Add(Shape.Beam(new(0.38f, 0, 0.3f), new(0.1f, 1.15f, 0.15f), 0.08f, Weathered))
            .Add(Shape.Beam(new(-0.38f, 0, 0.3f), new(0.16f, 0.95f, 0.2f), 0.08f, Weathered))
            .Add(Shape.Beam(new(0.38f, 0, -0.3f), new(0.3f, 0.45f, -0.24f), 0.08f, Weathered))
            .Add(Kit.CartWheel(0.34f, Palette.Brick), at: new(-0.02f, 0.2f, -0.45f), pitch: 48);
}
