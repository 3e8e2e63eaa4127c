/*
 * Builds the cat's model together with its animations. Describe fills a Critter with the parts and
 * then passes it to Habits, whose clips for sleeping, sitting and lurking are made from that
 * Critter. Fur goes through Coats.Fur and takes the material of the worn coat, while the belly,
 * muzzle and inner ears are added afterwards and keep their own colours. Clips reach the parts by
 * names such as "Tail" and "LeftHindLeg", so a part and its clips must agree on the name.
 */
namespace Lindmoor.Art;

/// <summary>
/// A cat, facing +z. The integer "State" chooses what it does: 0 "Sleep", 1 "Stand", 2 "Sit", 3 "Clean", 4 "Lurk",
/// 5 "Walk", 6 "Run"; the trigger "SleepSpecial" makes a sleeping cat stretch once.
/// </summary>
public static class Cat
{
    // The fur is white under its coat, and its stripes a shade darker.
    private static readonly Color Fur = Color.White;
    /// <summary>
    /// Equal in red, green and blue, so the stripes bring no hue of their own to the coat.
    /// </summary>
    private static readonly Color Stripes = new(0.75f, 0.75f, 0.75f);
    private static readonly Color Belly = Color.Hex(0xF6E3C6);

    /// <summary>Ginger, grey, black and cream, in the order of the pet's look.</summary>
    public static Coats Coats { get; } =
        Coats.Of(Color.Hex(0xE39A4C), Color.Hex(0x9C9A98), Color.Hex(0x45403C), Color.Hex(0xEBD3AC));
    /// <summary>
    /// Both the head's ball and its eyes are made from this globe, so the eyes follow when its size
    /// changes.
    /// </summary>
    private static readonly Globe Skull = new(0.085f, 0.075f, 0.075f);

    public static Model Describe()
    {
        // The stripes, belly and neck are all placed from this globe. The neck, for one, comes out
        // at 0.085 * 0.9 = 0.0765 up and 0.19 * 0.95 = 0.1805 forward.
        var trunk = new Globe(0.085f, 0.085f, 0.19f);
        // The tail's curve starts at its root and bends upwards: halfway it is at y 0.04, z
        // -0.0525, and at its tip at y 0.14, z -0.09. Its radius shrinks from 0.02 to 0.013.
        var frame = new Critter
        {
            Trunk = trunk,
            Height = 0.16f,
            Body = Coats
                .Fur(
                    trunk
                        .Solid(Fur, 10)
                        .Add(trunk.Stroke(Stripes, (-20, 60), (20, 60), arch: 0, thickness: 5))
                        .Add(trunk.Stroke(Stripes, (160, 60), (200, 60), arch: 0, thickness: 5))
                )
                .Add(trunk.Spot(Belly, 0, -60, 50, 30, layer: 2)),
            Head = Head(),
            Neck = new(0, trunk.Y * 0.9f, trunk.Z * 0.95f),
            Tail = Coats.Fur(
                Shape.Cord(
                    Fur,
                    8,
                    t => new(0, 0.02f * t + 0.12f * t * t, -0.12f * t + 0.03f * t * t),
                    t => 0.02f * (1 - 0.35f * t),
                    across: Vector3.UnitX
                )
            ),
            Legs = Fur,
            LegMaterial = Coats.Worn,
            Paws = Belly,
            LegRadius = 0.022f,
        };
        return frame.Describe(Habits(frame));
    }

    private static Model Head()
    {
        var ear = Coats
            .Fur(Shape.Cone(0.035f, 0.06f, Fur, 4))
            .Add(Shape.Cone(0.02f, 0.04f, Palette.Blush, 4), at: new(0, 0.005f, 0.008f));
        // The whisker's two ends are already given in the head's own space, so the pair is added
        // without an offset.
        return Coats
            .Fur(Skull.Solid(Fur, 9))
            .Add(Shape.Ellipsoid(0.045f, 0.032f, 0.03f, Belly, 7), at: new(0, -0.028f, 0.058f))
            .Add(Shape.Ball(0.011f, Palette.Pink, 5), at: new(0, -0.012f, 0.085f))
            .Add(Skull.Eyes(Palette.LightLeaf, 30, 12, 13))
            .AddPair(
                Shape.Rod(new(0.03f, -0.025f, 0.07f), new(0.1f, -0.015f, 0.07f), 0.0025f, Palette.White, 3),
                at: default
            )
            .Part("Ears", new Model().AddPair(ear, at: new(0.045f, 0.06f, -0.01f), roll: -18));
    }

    /// <summary>
    /// The numbers are the values of "State" that callers set, so they must stay as they are when
    /// entries are added or moved. "Stretch" has no number: its trigger starts it, and "Sleep" is
    /// named as the state that follows.
    /// </summary>
    private static StateMachine Habits(Critter frame) =>
        Critter.Numbered(
            "State",
            [
                ("Sleep", 0, frame.Sleep(4)),
                ("Stand", 1, Clips.Idle(3).Swing("Tail", Channel.Yaw, 25, times: 2)),
                ("Sit", 2, frame.Sit(3).Swing("Tail", Channel.Yaw, 30)),
                ("Clean", 3, frame.Sit(2, pawRaised: true)),
                ("Lurk", 4, Lurk(frame)),
                ("Walk", 5, Clips.Walk(0.6f, 30).Swing("Tail", Channel.Yaw, 15)),
                ("Run", 6, Run()),
            ],
            ("Stretch", "SleepSpecial", frame.Sleep(2.2f, stretching: true), "Sleep")
        );

    /// <summary>Crouched low, bottom wiggling, before it pounces.</summary>
    private static Clip Lurk(Critter frame) =>
        Clip.Loop(0.8f)
            .Hold("Body", Channel.Y, -frame.Height * 0.35f)
            .Hold("LeftFrontLeg", Channel.Pitch, -40)
            .Hold("RightFrontLeg", Channel.Pitch, -40)
            .Hold("LeftHindLeg", Channel.Pitch, 35)
            .Hold("RightHindLeg", Channel.Pitch, 35)
            .Swing("Body", Channel.Yaw, 6, times: 2)
            .Swing("Tail", Channel.Yaw, 35, times: 2);

    /// <summary>
    /// The legs of a pair swing a tenth of the loop apart, 0.034 of its 0.34 seconds, so that they
    /// don't land as one.
    /// </summary>
    private static Clip Run() =>
        Clip.Loop(0.34f)
            .Swing("LeftFrontLeg", Channel.Pitch, 45)
            .Swing("RightFrontLeg", Channel.Pitch, 45, phase: 0.1f)
            .Swing("LeftHindLeg", Channel.Pitch, -45, phase: 0.5f)
            .Swing("RightHindLeg", Channel.Pitch, -45, phase: 0.6f)
            .Swing("Body", Channel.Pitch, 7)
            .Hop("Body", 0.03f);
}
