/*
 * Builds two small animals that don't use Critter: each puts together its own named parts and a
 * machine of two states in a single expression. The swallow needs no parameter, as its two states
 * lead to each other. The carp waits for the flag "Leap", and its clip takes its length and height
 * from public constants, so that other code can keep time with the jump.
 */
namespace Lindmoor.Art;

/// <summary>A swallow, facing +z, that flies with its wings beating and now and then glides a while.</summary>
public static class Swallow
{
    private static readonly Color Back = Color.Hex(0x2E4A7A);
    private static readonly Color Breast = Color.Hex(0xF3E7D6);

    /// <summary>
    /// Both clips begin and end with the wings at 45 degrees, so the change from one to the other
    /// doesn't make them jump. Key times are shares of the clip: in the glide of 1.6 seconds the
    /// wings are held at 5 degrees from 0.24 to 1.36 seconds. The wings are parts beside "Body",
    /// not within it.
    /// </summary>
    public static Model Describe() =>
        new Model()
            .Part(
                "Body",
                Shape
                    .Ellipsoid(0.05f, 0.045f, 0.11f, Back, 8)
                    .Add(Shape.Ellipsoid(0.042f, 0.03f, 0.08f, Breast, 7), at: new(0, -0.018f, 0.01f))
                    .Add(Shape.Ball(0.04f, Back, 7), at: new(0, 0.01f, 0.1f))
                    .Add(Shape.Ellipsoid(0.02f, 0.016f, 0.02f, Palette.Red, 5), at: new(0, -0.012f, 0.13f))
                    .Add(Shape.Cone(0.012f, 0.035f, Palette.Coal, 4).Turned(pitch: 90), at: new(0, 0.005f, 0.14f))
                    .AddPair(Shape.Ball(0.008f, Palette.Coal, 4), at: new(0.028f, 0.02f, 0.12f))
                    .AddPair(Shape.Ellipsoid(0.012f, 0.006f, 0.07f, Back, 4), at: new(0.015f, 0, -0.14f), yaw: 14)
            )
            .PartPair("Wing", Wing(), at: new(0.04f, 0.02f, 0.02f))
            .Varied(0)
            .Bare()
            .Animate(
                new StateMachine()
                    .State(
                        "Flap",
                        Clip.Loop(0.32f).KeyPair("Wing", Channel.Roll, (0, 45), (0.5f, -35), (1, 45)).Hop("Body", 0.02f)
                    )
                    .Then("Glide")
                    .State(
                        "Glide",
                        Clip.Once(1.6f).KeyPair("Wing", Channel.Roll, (0, 45), (0.15f, 5), (0.85f, 5), (1, 45))
                    )
                    .Then("Flap")
            );

    /// <summary>Spreads out along +x from the shoulder.</summary>
    private static Model Wing() =>
        Shape
            .Ellipsoid(0.11f, 0.008f, 0.045f, Back, 6)
            .Moved(0.1f, 0, -0.01f)
            .Add(Shape.Ellipsoid(0.06f, 0.006f, 0.03f, Palette.Coal, 5), at: new(0.17f, 0, -0.03f));
}

/// <summary>A carp, facing +z, that swims with its tail and leaps out of the water while the flag "Leap" is set.</summary>
public static class Carp
{
    private static readonly Color Scales = Color.Hex(0xE8823A);

    /// <summary>
    /// The tail is a part within "Body", so it follows the body's turns and its leap. The leap
    /// peaks halfway, at 0.55 seconds, with the nose tipped up by 50 degrees at the start and down
    /// by 55 at the end. Once begun it plays to its end, even if the flag is cleared, and then
    /// returns to "Swim"; if "Leap" is still set there, the carp leaps again.
    /// </summary>
    public static Model Describe() =>
        new Model()
            .Part(
                "Body",
                Shape
                    .Ellipsoid(0.07f, 0.09f, 0.22f, Scales, 9)
                    .Smooth()
                    .Add(Shape.Ellipsoid(0.05f, 0.05f, 0.15f, Palette.White, 7), at: new(0, -0.04f, 0.02f))
                    .Add(Shape.Ellipsoid(0.012f, 0.05f, 0.1f, Palette.Orange, 5), at: new(0, 0.09f, -0.02f))
                    .AddPair(Shape.Ball(0.018f, Palette.Coal, 5), at: new(0.05f, 0.03f, 0.15f))
                    .Part(
                        "Tail",
                        Shape.Ellipsoid(0.01f, 0.08f, 0.07f, Palette.Orange, 6).Moved(0, 0, -0.06f),
                        at: new(0, 0, -0.2f)
                    )
            )
            .Varied(0)
            .Bare()
            .Animate(
                new StateMachine()
                    .State(
                        "Swim",
                        Clip.Loop(0.6f).Swing("Tail", Channel.Yaw, 30).Swing("Body", Channel.Yaw, 5, phase: 0.25f)
                    )
                    .To("Leap", When.On("Leap"), blend: 0.05f)
                    .State(
                        "Leap",
                        Clip.Once(LeapSeconds)
                            .Key("Body", Channel.Y, (0, 0), (0.5f, LeapHeight), (1, 0))
                            .Key("Body", Channel.Pitch, (0, -50), (0.5f, 0), (1, 55))
                            .Swing("Tail", Channel.Yaw, 40, times: 3)
                    )
                    .Then("Swim", blend: 0.05f)
            );

    /// <summary>How long a leap lasts, and how high above the fish's depth it goes.</summary>
    public const float LeapSeconds = 1.1f,
        LeapHeight = 0.55f;
}
