/*
 * Builds both deer from one description, in which the flag for a tame one decides only whether the
 * head gets antlers. Describe fills a Critter and hands it to Habits, which needs its height for
 * the lying pose. The state machine is the same for both, so the tame stag also has the states for
 * sleeping, eating and sadness and enters them if those flags are set on it. WalkSpeed is the
 * speed of the normal walk, and the sad walk's speed is derived from it.
 */
namespace Lindmoor.Art;

/// <summary>
/// A deer, facing +z, that walks by its own animation: a wild doe, thin and sad until she is fed, or a tame stag. The
/// integer "State" picks now and then whether it walks on, grazes or looks about; the wild doe also lies down while
/// "Sleep" is set, eats while "Eat" is, and hangs her head while "Sad" is. Both stand still while "Still" is set.
/// </summary>
public static class Deer
{
    /// <summary>Units a second that a walk carries it forward.</summary>
    public const float WalkSpeed = 0.32f;

    private static readonly Color Hide = Color.Hex(0xB5733B);
    private static readonly Color Pale = Color.Hex(0xF3E2C4);
    /// <summary>
    /// Shared by the head's ball and its eyes, so that both keep to one size.
    /// </summary>
    private static readonly Globe Skull = new(0.07f, 0.075f, 0.085f);

    public static Model Wild() => Describe(tame: false);

    public static Model Tame() => Describe(tame: true);

    private static Model Describe(bool tame)
    {
        var trunk = new Globe(0.12f, 0.13f, 0.27f);
        var body = trunk.Solid(Hide, 11).Add(trunk.Spot(Pale, 0, -60, 60, 30, layer: 2));
        // Three pairs of spots, mirrored by the sign of the yaw, one layer above the belly's
        // patch.
        foreach (
            var (yaw, pitch) in new[] { (70f, 40f), (-70f, 40f), (110f, 30f), (-110f, 30f), (90f, 55f), (-90f, 55f) }
        )
            body = body.Add(trunk.Spot(Pale, yaw, pitch, 7, 7, layer: 3));
        // The head is moved by the same (0, 0.17, 0.06) at which the neck's rod ends, so the two
        // must change together. Since the neck belongs to the head's model, with its foot at the
        // origin, a clip that pitches "Head" bends the deer down from the base of its neck.
        var frame = new Critter
        {
            Trunk = trunk,
            Height = 0.42f,
            Body = body,
            Head = Head(tame)
                .Moved(0, 0.17f, 0.06f)
                .Add(Shape.Rod(default, new(0, 0.17f, 0.06f), 0.05f, Hide, 7, endRadius: 0.04f).Smooth()),
            Neck = new(0, trunk.Y * 0.6f, trunk.Z * 0.9f),
            Tail = Shape.Ellipsoid(0.03f, 0.05f, 0.02f, Pale, 5).Moved(0, 0, -0.01f),
            Legs = Hide,
            Paws = Palette.DarkWood,
            LegRadius = 0.022f,
        };
        return frame.Describe(Habits(frame));
    }

    private static Model Head(bool tame)
    {
        var ear = Shape
            .Ellipsoid(0.02f, 0.045f, 0.01f, Hide, 5)
            .Add(Shape.Ellipsoid(0.013f, 0.03f, 0.006f, Palette.Blush, 4), at: new(0, 0, 0.005f));
        var head = Skull
            .Solid(Hide, 9)
            .Add(Shape.Rod(new(0, -0.01f, 0.04f), new(0, -0.035f, 0.12f), 0.042f, Hide, 7, endRadius: 0.03f).Smooth())
            .Add(Shape.Ball(0.016f, Palette.Coal, 5), at: new(0, -0.035f, 0.14f))
            .Add(Skull.Eyes(Palette.Coal, 35, 12, 13))
            .Part("Ears", new Model().AddPair(ear, at: new(0.06f, 0.05f, -0.03f), roll: -50));
        // The antlers become part of the head's own model, so they follow it when it grazes or
        // looks about.
        return tame ? head.AddPair(Antler(), at: new(0.03f, 0.07f, -0.01f)) : head;
    }

    /// <summary>
    /// The second horn is a thinner tine that starts at (0.03, 0.07, 0), close to the middle point
    /// of the main beam, so that it seems to grow out of it.
    /// </summary>
    private static Model Antler() =>
        Shape
            .Horn(default, new(0.04f, 0.08f, 0), new(0.05f, 0.16f, -0.03f), 0.012f, Palette.Cream)
            .Add(
                Shape.Horn(
                    new(0.03f, 0.07f, 0),
                    new(0.05f, 0.1f, 0.04f),
                    new(0.06f, 0.13f, 0.05f),
                    0.008f,
                    Palette.Cream
                )
            );

    /// <summary>
    /// Each To or Then belongs to the State above it. On a walk, a "State" below 25 meets the tests
    /// for both "Graze" and "Look", and 25 to 34 only the one for "Look". Those two states have no
    /// flag to leave by: they play out and go to "Walk", from where a sad deer moves on to
    /// "SadWalk" again. The sad walk's cycle is 1 against 0.8 and its speed 0.256 against 0.32, so
    /// both cover 0.256 units a cycle.
    /// </summary>
    private static StateMachine Habits(Critter frame) =>
        new StateMachine()
            .State("Walk", Clips.Walk(0.8f, 26), forwardSpeed: WalkSpeed)
            .To("Stand", When.On("Still"))
            .To("Sleep", When.On("Sleep"), blend: 0.5f)
            .To("Eat", When.On("Eat"), blend: 0.4f)
            .To("Graze", When.Below("State", 25))
            .To("Look", When.Below("State", 35))
            .To("SadWalk", When.On("Sad"), blend: 0.3f)
            .State("SadWalk", Clips.Walk(1, 20).Hold("Head", Channel.Pitch, 35), forwardSpeed: WalkSpeed * 0.8f)
            .To("Sleep", When.On("Sleep"), blend: 0.5f)
            .To("Eat", When.On("Eat"), blend: 0.4f)
            .To("Look", When.Below("State", 20))
            .To("Walk", When.Off("Sad"), blend: 0.3f)
            .State("Graze", Clips.Graze(4))
            .Then("Walk", blend: 0.3f)
            .State("Look", Clips.LookAround(3))
            .Then("Walk", blend: 0.3f)
            .State(
                "Eat",
                Clip.Loop(2)
                    .Hold("Head", Channel.Pitch, 70)
                    .Swing("Head", Channel.Yaw, 6, times: 3)
                    .Swing("Tail", Channel.Yaw, 25, times: 4)
            )
            .To("Walk", When.Off("Eat"), blend: 0.4f)
            .State("Stand", Clips.Idle(3.5f).Swing("Tail", Channel.Yaw, 30, times: 3))
            .To("Walk", When.Off("Still"))
            .State("Sleep", Lie(frame))
            .To("Walk", When.Off("Sleep"), blend: 0.5f);

    /// <summary>
    /// The body sinks by 0.42 * 0.72 = 0.3024, and the legs turn almost level, the front ones
    /// forward and the hind ones back, to make room for it.
    /// </summary>
    private static Clip Lie(Critter frame) =>
        Clip.Loop(5)
            .Hold("Body", Channel.Y, -frame.Height * 0.72f)
            .Hold("LeftFrontLeg", Channel.Pitch, -88)
            .Hold("RightFrontLeg", Channel.Pitch, -88)
            .Hold("LeftHindLeg", Channel.Pitch, 88)
            .Hold("RightHindLeg", Channel.Pitch, 88)
            .Hold("Head", Channel.Yaw, 35)
            .Breathe("Body", share: 0.04f);
}
