/*
 * Builds the windmill and the clip that turns its sails once in six seconds. Describe sets the
 * tower, sacks and millstone on the apron; Tower carries the gallery and the part "Sails", which
 * the clip rolls. The tower is turned by 36 degrees as a whole, so the door, windows and sails
 * turn with it and are laid out as if it faced the front.
 */
namespace Lindmoor.Art;

/// <summary>A tower mill with a gallery, a green cap and four sails. 2 × 2 cells.</summary>
public static class Windmill
{
    /// <summary>
    /// Top of the tower wall. Cap, roof and gold ball follow it, but the sail shaft, windows and
    /// gallery have fixed heights.
    /// </summary>
    private const float Height = 1.6f;
    private const float SailLength = 1.02f;

    public static Model Describe() =>
        Kit.Apron(1.9f, 1.9f, Palette.Path, seed: 4)
            .Add(Tower(), at: new(0.12f, 0, 0.15f), yaw: 36)
            .Add(Kit.Sack(), at: new(0.18f, 0, -0.72f))
            .Add(Kit.Sack(contents: Palette.Wheat), at: new(0.42f, 0, -0.64f))
            .Add(Millstone(), at: new(-0.68f, 0.2f, 0.3f), yaw: 95, pitch: 18)
            .Attach("Flour", Effects.Motes, at: new(0.35f, 0.3f, -0.66f))
            .Anchor("Servant", new(0.8f, 0, -0.8f), yaw: -45)
            .PinAt(2.2f, x: 0.12f, z: 0.15f)
            .Animate(Clip.Loop(6).Spin("Sails", Channel.Roll));

    /// <summary>
    /// The wall narrows from 0.66 to 0.44 over 1.6, a lean of about 8 degrees, which is the pitch
    /// given to the lower windows. The door hangs at 0.7, the face of a stone porch that starts at
    /// 0.5 and is 0.2 deep. The sails tilt by 8 degrees along the rising shaft, so the lower ones
    /// swing out clear of the gallery.
    /// </summary>
    private static Model Tower() =>
        Kit.Tower(0.66f, Height, Palette.Plaster, top: 0.44f)
            .Add(Shape.Cylinder(0.73f, 0.3f, Palette.Stone, 10, top: 0.67f).Mottled(0.09f))
            .Add(Gallery(), at: new(0, 0.92f, 0))
            .Add(Shape.Cylinder(0.5f, 0.14f, Palette.Wood, 10), at: new(0, Height - 0.08f, 0))
            .Add(Kit.ConeRoof(0.58f, 0.72f, Palette.Verdigris), at: new(0, Height + 0.05f, 0))
            .Add(Shape.Ball(0.06f, Palette.Gold, sides: 5), at: new(0, Height + 0.8f, 0))
            .AddOn(Side.Front, 0.5f, Kit.OnWall(0.46f, 0.7f, 0.2f, Palette.Stone))
            .AddOn(Side.Front, 0.7f, Kit.Door(width: 0.3f, height: 0.58f))
            .AddRing(Kit.Window(width: 0.22f, height: 0.26f).Turned(pitch: 8), 2, 0.57f, at: new(0, 0.5f, 0), yaw: 72)
            .AddRing(Kit.RoundWindow(0.09f, Palette.DarkWood), 5, 0.46f, at: new(0, 1.32f, 0))
            .Add(Shape.Rod(new(0, 1.72f, -0.3f), new(0, 1.78f, -0.76f), 0.07f, Palette.DarkWood))
            .Part("Sails", Sails(), at: new(0, 1.78f, -0.74f), pitch: 8, roll: 25);

    /// <summary>
    /// Ten posts stand 36 degrees apart, shifted by half a step, at the rail's own radius of 0.66.
    /// </summary>
    private static Model Gallery() =>
        Shape
            .Cylinder(0.68f, 0.05f, Palette.LightWood, 10)
            .AddRing(Shape.Box(0.03f, 0.2f, 0.03f, Palette.Wood).Trim(), 10, 0.66f, yaw: 18)
            .Add(Shape.Ring(0.66f, 0.045f, Palette.Wood).Trim(), at: new(0, 0.2f, 0));

    private static Model Sails()
    {
        const float root = 0.26f;
        // One sail with its cloth on one side of the spar. Slats come every 0.185, so the coloured
        // panel, 0.16 high from SailLength - 0.185, just fills the gap between the last two. Small
        // steps in z keep cloth, panel and slats from flickering.
        var sail = Shape
            .Box(0.05f, SailLength, 0.04f, Palette.Wood)
            .Add(Shape.Box(0.26f, SailLength - root, 0.012f, Palette.White), at: new(0.145f, root, 0))
            .AddRow(
                Shape.Panel(0.27f, 0.02f, Palette.LightWood),
                5,
                new(0.145f, root, -0.01f),
                new(0.145f, SailLength - 0.02f, -0.01f)
            )
            .Add(Shape.Panel(0.26f, 0.16f, Palette.Terracotta), at: new(0.145f, SailLength - 0.185f, -0.008f));
        // The sail is turned, not mirrored, so the cloth trails on the same side of all four
        // spars.
        return Shape
            .Ball(0.1f, Palette.DarkWood, sides: 6)
            .Add(sail)
            .Add(sail, roll: 90)
            .Add(sail, roll: 180)
            .Add(sail, roll: 270);
    }

    /// <summary>
    /// The iron centre is 0.01 thicker than the stone, so it shows on both faces.
    /// </summary>
    internal static Model Millstone() =>
        Shape.Wheel(0.22f, 0.09f, Palette.Stone).Add(Shape.Wheel(0.05f, 0.1f, Palette.Iron, sides: 4));
}
