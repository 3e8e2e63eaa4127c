/*
 * Builds the wild and the tame raccoon from one description. The flag passed to Describe chooses
 * two things: what the raccoon wears or carries, and which state machine it gets. Head, tail, legs
 * and trunk are the same for both. The two machines take different parameters, a flag "Idle" for
 * the wild one and a number "State" for the tame one, so callers must know which of them they are
 * driving.
 */
namespace Lindmoor.Art;

/// <summary>
/// A raccoon, facing +z: a wild one that carries its finds in a bundle, or a tame one with a neckerchief. The wild
/// one walks unless the flag "Idle" is set. The tame one does what the integer "State" says: 0 "Idle", 1 "Special" (it
/// rubs its paws), 2 "Booty" (it sneaks along), 3 "Dance", 4 "Sleep", 5 "Walk".
/// </summary>
public static class Raccoon
{
    private static readonly Color Fur = Color.Hex(0x8D8A93);
    private static readonly Color Mask = Color.Hex(0x35333A);
    private static readonly Color Pale = Color.Hex(0xE7E3DC);
    /// <summary>
    /// The ball, mask, brow patch and eyes are all laid on this globe, so that they stay on one
    /// surface.
    /// </summary>
    private static readonly Globe Skull = new(0.085f, 0.075f, 0.08f);

    public static Model Wild() => Describe(tame: false);

    public static Model Tame() => Describe(tame: true);

    private static Model Describe(bool tame)
    {
        // The wild one's bundle rests at trunk.Y + 0.02 = 0.12, just above the back, and the neck
        // at 0.075 up and 0.1615 forward, so both move when this globe is resized.
        var trunk = new Globe(0.11f, 0.1f, 0.17f);
        var body = trunk.Solid(Fur, 10).Add(trunk.Spot(Pale, 0, -55, 50, 30, layer: 2));
        // The neckerchief is a cone turned upside down, so that its point hangs on the chest.
        // Either addition becomes part of the body and moves along with it.
        body = tame
            ? body.Add(
                Shape.Cone(0.07f, 0.09f, Palette.Teal, 4).Turned(pitch: 180),
                at: new(0, 0.03f, 0.16f),
                pitch: -30
            )
            : body.Add(Bundle(), at: new(0, trunk.Y + 0.02f, -0.03f));
        var frame = new Critter
        {
            Trunk = trunk,
            Height = 0.15f,
            Body = body,
            Head = Head(),
            Neck = new(0, trunk.Y * 0.75f, trunk.Z * 0.95f),
            Tail = Tail(),
            Legs = Mask,
            Paws = Mask,
            LegRadius = 0.024f,
        };
        // Only the tame one's clips need the frame, for its height and its sleeping pose.
        return frame.Describe(tame ? TameHabits(frame) : WildHabits());
    }

    private static Model Head()
    {
        var ear = Shape
            .Ellipsoid(0.028f, 0.03f, 0.012f, Fur, 5)
            .Add(Shape.Ball(0.016f, Pale, 4), at: new(0, 0, 0.006f));
        // The ball is pale, and the mask and the grey brow are patches over it. The muzzle's cone
        // is pitched to point forward: it starts at z 0.06 and is 0.07 long, so its tip meets the
        // nose at 0.13.
        return Skull
            .Solid(Pale, 9)
            .Add(Skull.Spot(Mask, 0, 8, 95, 22, layer: 2))
            .Add(Skull.Spot(Fur, 0, 60, 70, 35, layer: 2))
            .Add(Shape.Cone(0.04f, 0.07f, Pale, 6).Turned(pitch: 90), at: new(0, -0.02f, 0.06f))
            .Add(Shape.Ball(0.013f, Palette.Coal, 5), at: new(0, -0.02f, 0.13f))
            .Add(Skull.Eyes(Palette.Coal, 30, 10, 12))
            .Part("Ears", new Model().AddPair(ear, at: new(0.05f, 0.065f, -0.02f), roll: -20));
    }

    /// <summary>Grey and black rings.</summary>
    private static Model Tail()
    {
        var tail = new Model();
        // Even rings are grey and odd ones dark, so the tail starts and ends in grey. Each ring is
        // smaller, higher and further back than the last: ring 4 has a radius of 0.029 and sits at
        // y 0.14, z -0.25. The steps are short enough for neighbours to overlap, which leaves no
        // gaps.
        for (var ring = 0; ring < 5; ring++)
            tail = tail.Add(
                Shape.Ellipsoid(0.045f - ring * 0.004f, 0.045f - ring * 0.004f, 0.035f, ring % 2 == 0 ? Fur : Mask, 7),
                at: new(0, 0.035f * ring, -0.05f - 0.05f * ring)
            );
        // Turned after the loop, so that the whole tail tilts about its root and not each ring
        // about its own centre.
        return tail.Turned(pitch: -10);
    }

    private static Model Bundle() =>
        Shape
            .Blob(0.06f, 0.05f, 0.06f, Palette.Burlap, seed: 5, sides: 7)
            .Add(Shape.Ball(0.02f, Palette.Red, 5), at: new(0.03f, 0.045f, 0.01f))
            .Add(Shape.Ball(0.018f, Palette.Yellow, 5), at: new(-0.02f, 0.05f, -0.015f));

    /// <summary>
    /// Both ways test the same flag, so the raccoon rests for just as long as "Idle" is set.
    /// </summary>
    private static StateMachine WildHabits() =>
        new StateMachine()
            .State("Walk", Clips.Walk(0.6f, 28).Swing("Tail", Channel.Yaw, 12))
            .To("Idle", When.On("Idle"), blend: 0.3f)
            .State("Idle", Clips.LookAround(3).Breathe("Body"))
            .To("Walk", When.Off("Idle"), blend: 0.3f);

    /// <summary>
    /// Callers set these numbers through "State", so an entry may move in the list but must keep
    /// its number.
    /// </summary>
    private static StateMachine TameHabits(Critter frame) =>
        Critter.Numbered(
            "State",
            [
                ("Idle", 0, Clips.Idle(3).Swing("Tail", Channel.Yaw, 12, times: 2)),
                ("Special", 1, Rub(frame)),
                ("Booty", 2, Sneak(frame)),
                ("Dance", 3, Dance()),
                ("Sleep", 4, frame.Sleep(4)),
                ("Walk", 5, Clips.Walk(0.6f, 28).Swing("Tail", Channel.Yaw, 12)),
            ]
        );

    /// <summary>Sitting up, it rubs its front paws together.</summary>
    private static Clip Rub(Critter frame) =>
        Clip.Loop(1.2f)
            .Hold("Body", Channel.Y, -frame.Height * 0.2f)
            .Hold("Body", Channel.Pitch, -60)
            .Swing("LeftFrontLeg", Channel.Roll, 25, times: 3)
            .Swing("RightFrontLeg", Channel.Roll, 25, times: 3, phase: 0.5f)
            .Hold("LeftHindLeg", Channel.Pitch, -60)
            .Hold("RightHindLeg", Channel.Pitch, -60)
            .Hold("Head", Channel.Pitch, 45);

    /// <summary>Low to the ground, on tiptoe.</summary>
    private static Clip Sneak(Critter frame) =>
        Clip.Loop(1.1f)
            .Stride("FrontLeg", 20)
            .Stride("HindLeg", -20)
            .Hold("Body", Channel.Y, -frame.Height * 0.2f)
            .Swing("Head", Channel.Yaw, 20);

    /// <summary>
    /// The moves all come twice in a loop, which keeps them in step, and the head's negative angle
    /// makes it roll against the body.
    /// </summary>
    private static Clip Dance() =>
        Clip.Loop(1)
            .Swing("Body", Channel.Roll, 12, times: 2)
            .Hop("Body", 0.05f, times: 2)
            .Swing("Head", Channel.Roll, -14, times: 2)
            .Swing("Tail", Channel.Yaw, 40, times: 2)
            .Stride("FrontLeg", 30, times: 2);
}
