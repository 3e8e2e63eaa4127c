/*
 * Assembles the guild house from boxes, cylinders and the fittings of Kit, with the front towards
 * -z. Hall stacks a stone storey, a beam and a timber storey; Tower is built around its own axis
 * and set at the hall's left end. Describe adds the yard and a pin to these two, while House gives
 * the building alone. The constants tie the pieces together: walls, roof, tower and pin are placed
 * from them, whereas windows and yard things also use fixed numbers that must be checked by hand
 * when a constant changes.
 */
namespace Lindmoor.Art;

/// <summary>
/// The guild house: a long hall of stone and timber under a green roof, a round tower with the guild's flag at one
/// end, banners by the door and a notice board where the members leave their shouts.
/// </summary>
public static class GuildHouse
{
    /// <summary>
    /// Measured on the stone storey; the timber storey above is 0.1 wider and deeper, so it juts
    /// out by 0.05 on each side.
    /// </summary>
    private const float HallWidth = 2.3f;
    private const float HallDepth = 1.5f;
    private const float StoneHeight = 0.7f;
    private const float TimberHeight = 0.65f;
    /// <summary>
    /// From eaves to ridge. With the beam's 0.07 the ridge stands at 0.7 + 0.07 + 0.65 + 0.75 =
    /// 2.17, just above the tower's wall of 2.1.
    /// </summary>
    private const float Rise = 0.75f;
    private const float TowerRadius = 0.5f;
    private const float TowerHeight = 2.1f;

    /// <summary>
    /// The tower's place, x = -1.15 - 0.2 = -1.35 and z = 0.15, is written here, in the pin below
    /// and in House, so move all three together. With a radius of 0.5 the tower reaches 0.3 into
    /// the hall, which leaves no gap between them.
    /// </summary>
    public static Model Describe() =>
        Hall()
            .Add(Tower(), at: new(-HallWidth / 2 - 0.2f, 0, 0.15f))
            .Add(NoticeBoard(), at: new(1.2f, 0, -1.2f), yaw: -20)
            .Add(Kit.Barrel(), at: new(1.35f, 0, -0.35f))
            .Add(Kit.Crate(0.3f), at: new(1.3f, 0, 0.2f), yaw: 12)
            .Add(Kit.Bush(Palette.Leaf, seed: 3), at: new(-0.4f, 0, -1.05f), scale: 0.7f)
            .Add(Shape.Box(3, 0.04f, 3, Palette.Path).Trim(), at: new(0, -0.035f, 0))
            .PinAt(TowerHeight + 1.2f, x: -HallWidth / 2 - 0.2f, z: 0.15f);

    /// <summary>The house alone, which reads well as an icon.</summary>
    public static Model House() => Hall().Add(Tower(), at: new(-HallWidth / 2 - 0.2f, 0, 0.15f));

    /// <summary>The emblem of the site's sign: a shield with a sheaf.</summary>
    public static Model Shield() =>
        Shape
            .Prism(0.03f, Palette.Verdigris, (-0.13f, 0.3f), (0.13f, 0.3f), (0.13f, 0.12f), (0, 0), (-0.13f, 0.12f))
            .Add(Shape.Box(0.03f, 0.18f, 0.02f, Palette.Gold), at: new(0, 0.07f, -0.02f))
            .Add(Shape.Box(0.14f, 0.03f, 0.02f, Palette.Gold), at: new(0, 0.2f, -0.02f));

    private static Model Hall()
    {
        // One model serves both sides of the door, since AddPair mirrors it across x = 0.
        var window = Kit.Window(Palette.Verdigris, flowers: true, width: 0.36f);
        var upperWindow = Kit.Window(Palette.BarnRed, width: 0.28f, height: 0.3f);
        // The arch is 0.04 deep and the door's frame 0.03, so the door is set 0.02 further out:
        // its frame ends at 0.05 and is not swallowed by the arch. At 0.51 by 0.645 the frame
        // leaves a rim of the 0.62 by 0.66 arch in sight.
        var stone = Kit.StoneWalls(HallWidth, HallDepth, StoneHeight, Palette.Stone.Shaded(1.1f), block: 0.38f)
            .AddOn(Side.Front, HallDepth / 2, Kit.Arch(0.62f, 0.66f, Palette.DarkWood, depth: 0.04f))
            .AddOn(Side.Front, HallDepth / 2 + 0.02f, Kit.Door(Palette.DarkWood, width: 0.42f, height: 0.6f))
            .Add(Kit.Steps(0.6f), at: new(0, 0, -HallDepth / 2 - 0.12f))
            .AddPair(window, at: new(0.72f, 0.28f, -HallDepth / 2))
            .AddPair(Banner(), at: new(0.42f, 0.72f, -HallDepth / 2 - 0.03f))
            .AddOn(Side.Back, HallDepth / 2, Kit.Door(), across: -0.5f);
        // Heights here count from the timber's own foot, and front pieces sit 0.05 further out
        // than on the stone. The smoke starts at TimberHeight + 1.05, the chimney's top, so a new
        // chimney height must be changed in both lines.
        var timber = Kit.TimberWalls(HallWidth + 0.1f, HallDepth + 0.1f, TimberHeight)
            .Add(Kit.TimberGables(HallWidth + 0.1f, HallDepth + 0.1f, Rise), at: new(0, TimberHeight, 0))
            .Add(Kit.Roof(HallWidth + 0.1f, HallDepth + 0.1f, Rise, Palette.Verdigris), at: new(0, TimberHeight, 0))
            .AddPair(upperWindow, at: new(0.6f, 0.16f, -HallDepth / 2 - 0.05f))
            .AddOn(Side.Front, HallDepth / 2 + 0.05f, Kit.RoundWindow(0.14f, Palette.DarkWood), y: 0.3f)
            .Add(Kit.Chimney(1.05f, Palette.Brick, width: 0.28f), at: new(0.75f, TimberHeight, 0.3f))
            .Attach("Smoke", Effects.Smoke, at: new(0.75f, TimberHeight + 1.05f, 0.3f));
        // The beam hides the joint between the storeys: it juts out 0.08 from the stone and 0.03
        // from the timber. The timber is raised by the beam's thickness of 0.07 as well.
        return stone
            .Add(
                Shape.Box(HallWidth + 0.16f, 0.07f, HallDepth + 0.16f, Palette.DarkWood).Trim(),
                at: new(0, StoneHeight, 0)
            )
            .Add(timber, at: new(0, StoneHeight + 0.07f, 0));
    }

    private static Model Tower()
    {
        var slit = Shape.Box(0.08f, 0.22f, 0.03f, Palette.DarkWood);
        // The wall narrows to 0.92 of its radius at the top, and things on it must follow. At y =
        // 1.3 it is 1 - 0.08 * 1.3 / 2.1 = 0.95 of the radius, which is where the slits are. The
        // flag's foot starts 0.03 below the tip of the 0.85 high roof, so the pole does not float.
        return Shape
            .Cylinder(TowerRadius, TowerHeight, Palette.Stone.Shaded(1.05f), sides: 10, top: TowerRadius * 0.92f)
            .Add(
                Shape.Cylinder(TowerRadius * 1.08f, 0.1f, Palette.DarkStone, sides: 10),
                at: new(0, TowerHeight - 0.1f, 0)
            )
            .AddRing(slit, 3, TowerRadius * 0.95f, at: new(0, 1.3f, 0))
            .AddRing(
                Kit.Window(Palette.Verdigris, width: 0.22f, height: 0.28f),
                2,
                TowerRadius * 0.93f,
                at: new(0, 0.55f, 0),
                yaw: 45
            )
            .Add(Kit.ConeRoof(TowerRadius * 1.18f, 0.85f, Palette.Verdigris), at: new(0, TowerHeight, 0))
            .Add(Flag(), at: new(0, TowerHeight + 0.82f, 0));
    }

    /// <summary>
    /// Swaying is called on the cloth before it joins the pole, so it is asked for the cloth alone.
    /// </summary>
    private static Model Flag() =>
        Shape
            .Cylinder(0.02f, 0.6f, Palette.Iron, sides: 4)
            .Add(Shape.Sheet(Palette.Red, new(0, 0.58f, 0), new(0.42f, 0.48f, 0), new(0, 0.36f, 0)).Swaying(0.15f))
            .Add(Shape.Blob(0.035f, 0.035f, 0.035f, Palette.Gold, sides: 5), at: new(0, 0.62f, 0));

    /// <summary>Hangs down a wall from its top edge.</summary>
    private static Model Banner() =>
        Shape
            .Box(0.26f, 0.02f, 0.02f, Palette.DarkWood)
            .Add(
                Shape
                    .Prism(0.015f, Palette.Red, (-0.11f, 0), (0.11f, 0), (0.11f, -0.42f), (0, -0.34f), (-0.11f, -0.42f))
                    .Turned(yaw: 0)
            )
            .Add(Shield().Scaled(0.45f), at: new(0, -0.3f, -0.015f));

    /// <summary>
    /// The board's front face is at z = -0.025, and the notes, 0.01 thick and centred on -0.03,
    /// just touch it.
    /// </summary>
    private static Model NoticeBoard() =>
        new Model()
            .AddPair(Shape.Box(0.06f, 0.85f, 0.06f, Palette.Wood).Trim(), at: new(0.28f, 0, 0))
            .Add(Shape.Box(0.66f, 0.44f, 0.05f, Palette.LightWood), at: new(0, 0.38f, 0))
            .Add(Shape.Gable(0.8f, 0.16f, 0.14f, Palette.Verdigris), at: new(0, 0.82f, 0))
            .Add(Shape.Box(0.18f, 0.2f, 0.01f, Palette.Cream).Trim(), at: new(-0.16f, 0.5f, -0.03f), roll: 6)
            .Add(Shape.Box(0.16f, 0.16f, 0.01f, Palette.White).Trim(), at: new(0.13f, 0.48f, -0.03f), roll: -8)
            .Add(Shape.Box(0.2f, 0.12f, 0.01f, Palette.Yellow).Trim(), at: new(0, 0.38f, -0.03f), roll: 3);
}
