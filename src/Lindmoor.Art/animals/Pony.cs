/*
 * Builds a pony model from simple shapes and gives it a state machine of looping and one-off
 * clips. The named looks all go through Describe, which picks colours and size from the quality
 * and fits saddle, neck, tail and legs to one trunk. Neck and head form one part inside the body,
 * while the legs stand beside the body in the outer model, so a hop of the body carries head, tail
 * and rider but leaves the hips alone. The clips find their targets by part name, so a part
 * renamed here must be renamed there too.
 */
namespace Lindmoor.Art;

/// <summary>
/// A pony of quality 1 to 3, facing +z: an old grey one, a bay one and a tall chestnut riding pony with its saddle.
/// Its legs are the pairs "FrontLeg" and "HindLeg", so that it walks and trots; "Rider" is where a rider sits. It plays
/// "Walking", "Trotting", "Eating" and "Exhausted" while the flags of those names are on, and otherwise rests in
/// "NoState", from which the idle varieties "0" to "2" can be played; they return to it.
/// </summary>
public static class Pony
{
    /// <summary>
    /// Names a part of the head that is built for each pony and merely hidden unless the skin is
    /// "unicorn".
    /// </summary>
    public const string Horn = "Horn";
    public const string Ribbon = "Ribbon";

    private static readonly Globe Skull = new(0.075f, 0.085f, 0.1f);

    public static Model Old() => Describe(1, "");

    public static Model Bay() => Describe(2, "");

    public static Model RidingPony() => Describe(3, "");

    public static Model Dappled() => Describe(2, "dapple");

    public static Model Horned() => Describe(3, "unicorn");

    public static Model Festive() => Describe(1, "festive");

    /// <param name="skin">The name in the skin catalogue, or empty for the base look.</param>
    public static Model Describe(int quality, string skin)
    {
        // The colours of quality 3 also serve any number but 1 and 2, whereas height, saddle and
        // bridle ask for exactly 3, so callers should keep to 1 to 3.
        var (coat, mane, socks) = quality switch
        {
            1 => (Palette.Silver, Palette.Whitewash, Palette.Cream),
            2 => (Palette.Crust, Palette.Coal, Palette.Coal),
            _ => (Palette.Ginger, Palette.Brick, Palette.White),
        };
        // Comes before any shape is coloured, because the shapes take their colour as they are
        // made. The socks stay those of the quality, so Dappled, at quality 2, keeps coal ones.
        if (skin == "dapple")
            (coat, mane) = (Palette.Silver, Palette.DarkStone);

        var height = quality == 3 ? 0.34f : 0.29f;
        var trunk = new Globe(0.17f, 0.165f, quality == 1 ? 0.31f : 0.29f);
        var body = trunk.Solid(coat, 12);
        if (skin == "dapple")
        {
            foreach (
                var (yaw, pitch) in new[]
                {
                    (60f, 10f),
                    (-70f, 20f),
                    (150f, 35f),
                    (-140f, 5f),
                    (20f, 45f),
                    (100f, -15f),
                }
            )
                body = body.Add(trunk.Spot(Palette.DarkStone, yaw, pitch, 16, 16, layer: 3, ragged: 0.2f));
        }
        if (quality == 3)
            body = body.Add(Saddle(), at: new(0, trunk.Y * 0.8f, 0.02f));

        // The origin is the shoulder, where the part is hung, so a pitch lowers neck and skull
        // together. The skull's middle, at 0.19 and 0.17, lies just past the rod's end at 0.17 and
        // 0.15.
        var neck = Shape
            .Rod(default, new(0, 0.17f, 0.15f), 0.085f, coat, 7, endRadius: 0.06f)
            .Add(Mane(mane, quality), at: new(0, 0.04f, -0.05f))
            .Smooth();
        var model = new Model()
            .Add(body)
            .Part("Head", neck.Add(Head(coat, mane, skin, quality), at: new(0, 0.19f, 0.17f)), at: new(0, 0.05f, 0.22f))
            .Part("Tail", Tail(mane, quality), at: new(0, 0.05f, -trunk.Z * 0.95f))
            .Anchor("Rider", new(0, trunk.Y + 0.02f, 0.02f));
        // The hips sit at height - 0.02 and Leg makes legs exactly that long, so the hooves meet
        // the ground: a height of 0.34 gives a hip at 0.32 and a leg of 0.32. Change both
        // together.
        return new Model()
            .Part("Body", model, at: new(0, height, 0))
            .PartPair("FrontLeg", Leg(height, coat, socks), at: new(trunk.X * 0.5f, height - 0.02f, trunk.Z * 0.55f))
            .PartPair("HindLeg", Leg(height, coat, socks), at: new(trunk.X * 0.5f, height - 0.02f, -trunk.Z * 0.55f))
            .Varied(0)
            .Bare()
            .Animate(Habits());
    }

    /// <summary>Hangs from its hip, so that a pitch swings it.</summary>
    private static Model Leg(float height, Color coat, Color sock)
    {
        const float hoof = 0.05f;
        // Everything hangs below y = 0: the upper leg ends at hoof - length, the hoof fills the
        // last 0.05, and the sock starts 0.02 up and covers the joint between them.
        var length = height - 0.02f;
        return Shape
            .Cylinder(0.034f, length - hoof, coat, 6, top: 0.05f)
            .Moved(0, hoof - length, 0)
            .Add(Shape.Cylinder(0.038f, 0.08f, sock, 6, top: 0.035f), at: new(0, -length + hoof * 0.4f, 0))
            .Add(Shape.Cylinder(0.041f, hoof, Palette.DarkWood, 6, top: 0.038f), at: new(0, -length, 0))
            .Smooth();
    }

    private static Model Head(Color coat, Color mane, string skin, int quality)
    {
        var head = Skull
            .Solid(coat, 9)
            .Add(Shape.Rod(new(0, 0.01f, 0.02f), new(0, -0.05f, 0.15f), 0.058f, coat, 7, endRadius: 0.048f).Smooth())
            .Add(
                Shape.Ellipsoid(0.05f, 0.04f, 0.045f, Color.Lerp(coat, Palette.Cream, 0.5f), 7),
                at: new(0, -0.05f, 0.15f)
            )
            .Add(Shape.Ellipsoid(0.01f, 0.008f, 0.006f, Palette.Coal, 4), at: new(0.022f, -0.045f, 0.19f))
            .Add(Shape.Ellipsoid(0.01f, 0.008f, 0.006f, Palette.Coal, 4), at: new(-0.022f, -0.045f, 0.19f))
            .Add(Skull.Eyes(Palette.Coal, 42, 12, 16))
            .AddPair(
                Shape.Horn(default, new(0.005f, 0.04f, 0), new(0.0f, 0.07f, -0.01f), 0.018f, coat),
                at: new(0.035f, 0.065f, -0.02f)
            )
            .Add(Shape.Blob(0.035f, 0.03f, 0.05f, mane, seed: 3, sides: 6), at: new(0, 0.08f, 0.03f));
        if (quality == 3)
            head = head.Add(Bridle(), at: new(0, -0.02f, 0.08f));
        return head.Part(
                Horn,
                Shape.Cone(0.022f, 0.14f, Palette.Gold, 6),
                at: new(0, 0.07f, 0.06f),
                pitch: 30,
                hidden: skin != "unicorn"
            )
            .Part(Ribbon, Bow(), at: new(0.05f, 0.07f, -0.04f), hidden: skin != "festive");
    }

    /// <summary>
    /// The row climbs by nearly the same vector as the neck rod in Describe, which shifts it back
    /// by 0.05 to lie along the crest.
    /// </summary>
    private static Model Mane(Color color, int quality) =>
        new Model().AddRow(
            Shape.Blob(0.03f, 0.05f, 0.04f, color, seed: quality, sides: 6),
            quality == 1 ? 4 : 5,
            new(0, 0, 0),
            new(0, 0.17f, 0.14f)
        );

    private static Model Tail(Color color, int quality) =>
        Shape
            .Horn(default, new(0, -0.03f, -0.09f), new(0, -0.24f, -0.1f), quality == 1 ? 0.05f : 0.04f, color)
            .Smooth();

    private static Model Saddle() =>
        Shape
            .Ellipsoid(0.12f, 0.03f, 0.11f, Palette.Brick, 8)
            .Add(Shape.Ellipsoid(0.09f, 0.03f, 0.08f, Palette.DarkWood, 8), at: new(0, 0.012f, 0))
            .AddPair(Shape.Box(0.012f, 0.11f, 0.05f, Palette.DarkWood), at: new(0.13f, -0.12f, 0), roll: -12)
            .AddPair(Shape.Box(0.035f, 0.012f, 0.04f, Palette.Steel), at: new(0.16f, -0.2f, 0));

    /// <summary>
    /// The rings are fitted to the nose rod in Head, which narrows from 0.058 to 0.048. Halfway
    /// along, its radius is 0.053, so the ring of 0.056 stands just proud; resize them together.
    /// </summary>
    private static Model Bridle() =>
        new Model()
            .Add(Shape.Ring(0.056f, 0.01f, Palette.Brick, 10), pitch: 70)
            .Add(Shape.Ring(0.052f, 0.009f, Palette.Brick, 10), at: new(0, -0.03f, 0.06f), pitch: 60);

    private static Model Bow() =>
        Shape
            .Ellipsoid(0.03f, 0.022f, 0.01f, Palette.Red, 5)
            .Moved(0.025f, 0, 0)
            .Add(Shape.Ellipsoid(0.03f, 0.022f, 0.01f, Palette.Red, 5).Moved(-0.025f, 0, 0))
            .Add(Shape.Ball(0.013f, Palette.Yellow, 5));

    private static StateMachine Habits()
    {
        // The first idle variety is the standing itself, played once more.
        static Clip Standing() => Clips.Idle(3.2f).Swing("Tail", Channel.Yaw, 10, times: 2);
        var states = new StateMachine().State("NoState", Standing());
        states.State("0", Standing()).Then("NoState");
        states.State("1", Clips.LookAround(3)).Then("NoState");
        states.State("2", Swish()).Then("NoState");
        // Held states can be entered from any state, so a flag that comes on cuts short an idle
        // variety, while the varieties lead back to NoState by themselves.
        Held(states, "Walking", Clips.Walk(0.9f, 26));
        Held(states, "Trotting", Trot());
        Held(states, "Eating", Eat());
        Held(states, "Exhausted", Exhausted());
        return states;
    }

    /// <summary>A state that lasts while its flag is on.</summary>
    private static void Held(StateMachine states, string flag, Clip clip) =>
        states.State(flag, clip).FromAny(When.On(flag)).To("NoState", When.Off(flag));

    /// <summary>Diagonal pairs strike together: the left fore with the right hind.</summary>
    private static Clip Trot() =>
        Clip.Loop(0.5f)
            .Stride("FrontLeg", 34)
            .Stride("HindLeg", 34)
            .Hop("Body", 0.035f, times: 2)
            .Swing("Head", Channel.Pitch, 5, times: 2)
            .Swing("Tail", Channel.Pitch, 14, times: 2);

    /// <summary>
    /// A positive pitch lowers the head: at 62 degrees the skull's middle goes from 0.19 above the
    /// shoulder to about 0.06 below it. Each motion has its own channel, so the held pitch and the
    /// yaw swing don't contend.
    /// </summary>
    private static Clip Eat() =>
        Clip.Loop(2.4f)
            .Hold("Head", Channel.Pitch, 62)
            .Swing("Head", Channel.Yaw, 5, times: 3)
            .Swing("Tail", Channel.Roll, 18, times: 2)
            .Breathe("Body", times: 2);

    /// <summary>Head hung low, swaying from foot to foot.</summary>
    private static Clip Exhausted() =>
        Clip.Loop(4)
            .Hold("Head", Channel.Pitch, 40)
            .Swing("Head", Channel.Roll, 6)
            .Swing("Body", Channel.Roll, 2.5f)
            .Hold("Tail", Channel.Pitch, 12)
            .Breathe("Body", share: 0.05f, times: 2);

    /// <summary>
    /// Whole swings start and end at rest, so tail and head are back in place when NoState takes
    /// over. Three in 1.6 seconds make about half a second each.
    /// </summary>
    private static Clip Swish() =>
        Clip.Once(1.6f).Swing("Tail", Channel.Yaw, 35, times: 3).Swing("Head", Channel.Roll, 8, times: 2);
}
