/*
 * Builds a mole and its hill as two parts, with a state machine that moves the one within the
 * other. The states run in a ring, Peeping, Ducking, Ducked, Popping, and the flag is tested only
 * in Peeping and Ducked, so a duck or a pop once begun plays to its end. The mole faces -z, with
 * nose, eyes and paws on that side.
 */
namespace Lindmoor.Art;

/// <summary>
/// A mole in its hill, met on a friend's farm. It ducks into the hill while the flag "Hide" is set and peeps out again
/// when it is cleared.
/// </summary>
public static class Mole
{
    /// <summary>
    /// The top of the body rests at 0.06 + 0.15 + 0.2 = 0.41, so this depth takes it to -0.01, just
    /// under the ground. A taller body needs a lower value.
    /// </summary>
    private const float DuckedDepth = -0.42f;

    private static readonly Color Fur = Color.Hex(0x5B4A55);

    /// <summary>
    /// A To or Then belongs to the State before it. Ducking rises by 0.04 in its first 0.09 seconds
    /// and then drops; Popping overshoots by 0.06 and settles. Popping starts from the values
    /// Ducking ends on, DuckedDepth and 0.9, so keep them equal.
    /// </summary>
    private static readonly StateMachine States = new StateMachine()
        .State("Peeping", Clips.Idle(2.4f).Swing("Nose", Channel.Pitch, 9, times: 4).Swing("Body", Channel.Yaw, 10))
        .To("Ducking", When.On("Hide"), blend: 0.05f)
        .State(
            "Ducking",
            Clip.Once(0.3f)
                .Key("Body", Channel.Y, (0, 0), (0.3f, 0.04f), (1, DuckedDepth))
                .Key("Body", Channel.ScaleY, (0, 1), (0.3f, 1.12f), (1, 0.9f))
        )
        .Then("Ducked", blend: 0.01f)
        .State("Ducked", Clip.Loop(1).Hold("Body", Channel.Y, DuckedDepth).Wobble("Hill", Channel.ScaleY, 0.03f))
        .To("Popping", When.Off("Hide"), blend: 0.01f)
        .State(
            "Popping",
            Clip.Once(0.35f)
                .Key("Body", Channel.Y, (0, DuckedDepth), (0.6f, 0.06f), (1, 0))
                .Key("Body", Channel.ScaleY, (0, 0.9f), (0.6f, 1.15f), (1, 1))
                .Key("Hill", Channel.ScaleY, (0, 1), (0.3f, 1.12f), (1, 1))
        )
        .Then("Peeping", blend: 0.05f);

    public static Model Describe() =>
        new Model().Part("Hill", Hill()).Part("Body", Body(), at: new(0, 0.06f, 0)).Animate(States);

    /// <summary>
    /// The outline stops at a radius of 0.11 and leaves the top open; the disc, turned to face up,
    /// fills it with dark soil, and the body passes through.
    /// </summary>
    private static Model Hill() =>
        Shape
            .Lathe(Palette.Soil, 9, (0.34f, 0), (0.27f, 0.09f), (0.16f, 0.15f), (0.11f, 0.13f))
            .Mottled(0.12f)
            .AddRing(Shape.Ball(0.045f, Palette.DarkSoil, sides: 4).Flat(), 6, 0.33f, at: new(0, 0.015f, 0))
            .Add(Shape.Disc(0.1f, Palette.DarkSoil, sides: 8).Turned(pitch: -90), at: new(0, 0.125f, 0));

    private static Model Body() =>
        Shape
            .Ellipsoid(0.13f, 0.2f, 0.12f, Fur)
            .Smooth()
            .Moved(0, 0.15f, 0)
            .Part("Nose", Snout(), at: new(0, 0.25f, -0.09f))
            .Part(
                "Eyes",
                new Model().AddPair(
                    Shape
                        .Ball(0.026f, Palette.White, sides: 5)
                        .Add(Shape.Ball(0.016f, Palette.Black, sides: 4), at: new(0, 0.003f, -0.017f)),
                    at: new(0.048f, 0, 0)
                ),
                at: new(0, 0.3f, -0.085f)
            )
            .AddPair(Shape.Ball(0.026f, Fur.Shaded(0.9f), sides: 5), at: new(0.085f, 0.33f, -0.01f))
            .AddPair(Paw(), at: new(0.09f, 0.14f, -0.09f), yaw: 20)
            .Bare();

    /// <summary>
    /// A pitch of -80 lays the cone towards -z, 10 degrees above level. Its tip comes to about (0,
    /// 0.017, -0.098), where the ball sits.
    /// </summary>
    private static Model Snout() =>
        Shape
            .Cone(0.05f, 0.1f, Palette.Skin, sides: 5)
            .Smooth()
            .Turned(pitch: -80)
            .Add(Shape.Ball(0.03f, Palette.Pink, sides: 5), at: new(0, 0.015f, -0.1f))
            .AddPair(Shape.Rod(new(0.02f, 0.01f, -0.07f), new(0.08f, 0.03f, -0.08f), 0.004f, Palette.Cream, sides: 3));

    private static Model Paw() =>
        Shape
            .Ellipsoid(0.045f, 0.025f, 0.04f, Palette.Skin)
            .AddRow(Shape.Ball(0.012f, Palette.Cream, sides: 3), 3, new(-0.025f, 0, -0.04f), new(0.025f, 0, -0.04f));
}
