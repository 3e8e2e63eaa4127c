/*
 * Builds two pigs that share the head, the spots and the curl of the tail. Describe makes the farm
 * pig as a Quadruped with the rooting habits, its colour and trunk chosen by skin and feeding.
 * Gatherer makes a smaller one as a Critter, whose frame serves twice: to assemble the model and
 * to make the sleeping clip, which depends on its height. Gathering joins the clips into states
 * driven by Speed, State and Sleep.
 */
namespace Lindmoor.Art;

public static class Pig
{
    private static readonly Color Rose = Color.Hex(0xF9B4B4);
    private static readonly Globe Skull = new(0.16f, 0.145f, 0.135f);

    public static Model Describe(string skin, bool fat)
    {
        // An unlisted or null skin is plain Rose. The skin "dapper" only tints the hide; the top
        // hat stays hidden.
        var hide = skin switch
        {
            "spotted" => Color.Lerp(Rose, Palette.Cream, 0.55f),
            "dapper" => Color.Lerp(Rose, Palette.Pink, 0.6f),
            _ => Rose,
        };
        var trunk = fat ? new Globe(0.25f, 0.22f, 0.28f) : new Globe(0.16f, 0.155f, 0.235f);
        // Height follows the trunk's half-height plus a gap: 0.22 + 0.055 = 0.275 fat, 0.155 +
        // 0.08 = 0.235 thin. The tail keeps its thickness until near the tip: half way its radius
        // is still 0.0141 of 0.015, and at the end 0.
        return new Quadruped
        {
            Trunk = trunk,
            Height = trunk.Y + (fat ? 0.055f : 0.08f),
            Body = trunk.Solid(hide).Add(skin == "spotted" ? Spots(trunk) : new Model()),
            Neck = new(0, 0.025f, 0.11f),
            Head = Head(hide),
            Tail = Shape.Cord(
                Palette.Pink,
                8,
                Curl,
                t => 0.015f * (1 - t * t * t * t),
                across: Vector3.UnitZ,
                sides: 3
            ),
            Legs = hide,
            Hooves = Palette.Brick,
            LegRadius = 0.044f,
        }.Describe(Habits.Rooting);
    }

    /// <summary>Units a second that a walk at the float "Speed" 1 carries a gatherer forward.</summary>
    public const float GathererStride = 0.5f;

    /// <summary>
    /// A pig that roams the farm and roots for goods, facing +z and moved by its own walk at the pace of the float
    /// "Speed". The integer "State" sends it now and then to sniff the air (below 20) or dig (below 35); it sleeps while
    /// "Sleep" is set. Its clips call "SpawnParticleInhale", "SpawnParticleExhale", "SpawnParticleDig" and
    /// "SpawnParticleBlast" on its components.
    /// </summary>
    public static Model Gatherer()
    {
        // The trunk's middle is 0.17 up and its half-height 0.14, so the belly clears the ground
        // by 0.03. The head is modelled for the larger pig, hence the scale of 0.8.
        var trunk = new Globe(0.15f, 0.14f, 0.22f);
        var frame = new Critter
        {
            Trunk = trunk,
            Height = 0.17f,
            Body = trunk.Solid(Rose).Add(Spots(trunk)),
            Head = Head(Rose).Scaled(0.8f, 0.8f, 0.8f),
            Neck = new(0, trunk.Y * 0.35f, trunk.Z * 0.95f),
            Tail = Shape.Cord(
                Palette.Pink,
                8,
                Curl,
                t => 0.013f * (1 - t * t * t * t),
                across: Vector3.UnitZ,
                sides: 3
            ),
            Legs = Rose,
            Paws = Palette.Brick,
            LegRadius = 0.035f,
        };
        return frame.Describe(Gathering(frame));
    }

    /// <summary>
    /// A State of 10 passes both tests, below 20 and below 35, so Sniff must stand before Dig; 27
    /// passes only the second. Sniff and Dig leave only at their end, so a Sleep set during a dig
    /// waits up to 3 seconds for Walk. Waking also leads to Walk, which passes on to Stand if Speed
    /// is below 0.05. Event times are shares of the clip: 0.5 of the dig is 1.5 seconds.
    /// </summary>
    private static StateMachine Gathering(Critter frame) =>
        new StateMachine()
            .State("Walk", Clips.Walk(0.6f, 28), forwardSpeed: GathererStride, pacedBy: "Speed")
            .To("Sleep", When.On("Sleep"), blend: 0.5f)
            .To("Stand", When.Below("Speed", 0.05f), blend: 0.3f)
            .To("Sniff", When.Below("State", 20))
            .To("Dig", When.Below("State", 35))
            .State("Stand", Clips.Idle(3).Swing("Tail", Channel.Roll, 30, times: 3))
            .To("Sleep", When.On("Sleep"), blend: 0.5f)
            .To("Walk", When.Above("Speed", 0.05f), blend: 0.3f)
            .State(
                "Sniff",
                Clip.Once(2.4f)
                    .Key("Head", Channel.Pitch, (0, 0), (0.3f, -25), (0.7f, -25), (1, 0))
                    .Swing("Head", Channel.Yaw, 10, times: 3)
                    .Event(0.75f, "SpawnParticleExhale")
            )
            .Then("Walk")
            .State(
                "Dig",
                Clip.Once(3)
                    .Reach("Head", Channel.Pitch, 40, 0.1f, 0.8f)
                    .Swing("Head", Channel.Yaw, 15, times: 5)
                    .Swing("LeftFrontLeg", Channel.Pitch, -25, times: 5)
                    .Swing("Tail", Channel.Roll, 40, times: 8)
                    .Event(0.2f, "SpawnParticleDig")
                    .Event(0.5f, "SpawnParticleDig")
                    .Event(0.85f, "SpawnParticleBlast")
            )
            .Then("Walk")
            .State("Sleep", frame.Sleep(3.6f).Event(0.1f, "SpawnParticleInhale").Event(0.6f, "SpawnParticleExhale"))
            .To("Walk", When.Off("Sleep"), blend: 0.5f);

    /// <summary>
    /// A circle of radius 0.035 drawn out backwards by 0.1. It begins at (0, 0, 0), where the tail
    /// is attached, and 9 radians make about 1.4 turns.
    /// </summary>
    private static Vector3 Curl(float t) => new(0.035f * MathF.Sin(t * 9), 0.035f * (1 - MathF.Cos(t * 9)), -0.1f * t);

    private static Model Spots(Globe trunk) =>
        trunk
            .Spot(Palette.Iron, 80, 30, 20, 20, layer: 2)
            .Add(trunk.Spot(Palette.Iron, -75, 24, 18, 19, layer: 2))
            .Add(trunk.Spot(Palette.Iron, -150, 52, 19, 16, layer: 2))
            .Add(trunk.Spot(Palette.Iron, 130, 8, 12, 14))
            .Add(trunk.Spot(Palette.Iron, 55, -6, 9, 10))
            .Add(trunk.Spot(Palette.Iron, -122, 2, 11, 13))
            .Add(trunk.Spot(Palette.Iron, -10, 72, 13, 11));

    private static Model Head(Color hide)
    {
        var snout = new Globe(0.07f, 0.054f, 0.045f);
        // Squashed to 0.4 in depth, the round shape becomes a flat ear, 0.058 to either side but
        // only 0.023 to front and back.
        var ear = Shape.Lathe(Palette.Pink, 5, (0.04f, 0), (0.058f, 0.04f), (0, 0.125f)).Smooth().Scaled(1, 1, 0.4f);
        // The monocle is added to the hat, so both show and hide together. From the skull's middle
        // it lies at (0.078, 0.13 - 0.09 = 0.04, 0.13), in front of the eye set 29 degrees aside
        // and 16 up; moving the hat or the eyes parts them.
        return Skull
            .Solid(hide)
            .Add(Skull.Eyes(Palette.Cornflower, 29, 16, 10.5f))
            .AddPair(Skull.Flush(Color.Lerp(hide, Palette.Red, 0.35f), hide, 47, -10, 16))
            .Add(
                snout.Solid(Palette.Pink, 8).AddPair(snout.Spot(Palette.Lips, 22, 10, 10, 19, layer: 2)),
                at: Skull.At(0, -9, 6)
            )
            .Add(Skull.Stroke(Palette.Lips, (-27, -27), (27, -27), arch: -12, thickness: 6))
            .Part("Ears", new Model().AddPair(ear, at: Skull.At(75, 48, -8), pitch: 24, roll: -36))
            .Part(
                "TopHat",
                Finery.TopHat().Add(Finery.Monocle(), at: new(0.078f, -0.09f, 0.135f), yaw: 27),
                at: new(0, 0.13f, -0.005f),
                hidden: true
            );
    }
}
