/*
 * Builds the dog's model and the state machine that moves it. Describe fills a Critter with the
 * trunk, the head from Head, the tail and the legs, and then gives it to Habits, whose clips for
 * sitting, sleeping and scratching depend on it. Only what passes through Coats.Fur, or is given
 * Coats.Worn as its material, takes the coat's colour. Callers steer the dog through the
 * parameters that Habits tests, and its clips find the parts by name.
 */
namespace Lindmoor.Art;

/// <summary>
/// A dog, facing +z. It stands, walks and runs by the float "MoveSpeed", sits while the flag "Sit" is set and sleeps
/// while "Sleep" is; the triggers "IdleSpecial" (a wag and a scratch) and "SleepSpecial" (a dream) play once.
/// </summary>
public static class Dog
{
    // White under the coat's colour.
    private static readonly Color Coat = Color.White;
    /// <summary>
    /// Used for the belly and muzzle, which are added after Coats.Fur and so stay cream whichever
    /// coat is worn.
    /// </summary>
    private static readonly Color Patch = Color.Hex(0xF2E4CC);
    private static readonly Globe Skull = new(0.09f, 0.085f, 0.09f);

    /// <summary>Brown, black, golden and grey, in the order of the pet's look.</summary>
    public static Coats Coats { get; } =
        Coats.Of(Color.Hex(0xB27A45), Color.Hex(0x3E3631), Color.Hex(0xDDAE62), Color.Hex(0x8E8984));

    public static Model Describe()
    {
        // The neck is set from this globe: 0.1 * 1.05 = 0.105 up, just above the top of the back,
        // and 0.2 * 0.95 = 0.19 forward.
        var trunk = new Globe(0.1f, 0.1f, 0.2f);
        // The tail runs from its root to y 0.09, z -0.08, while its radius halves from 0.022 to
        // 0.011.
        var frame = new Critter
        {
            Trunk = trunk,
            Height = 0.2f,
            Body = Coats
                .Fur(trunk.Solid(Coat, 10))
                .Add(trunk.Spot(Patch, 0, -50, 60, 35, layer: 2))
                .Add(trunk.Spot(Palette.DarkWood, 140, 55, 26, 24, layer: 2)),
            Head = Head(),
            Neck = new(0, trunk.Y * 1.05f, trunk.Z * 0.95f),
            Tail = Coats.Fur(
                Shape.Cord(
                    Coat,
                    6,
                    t => new(0, 0.09f * t, -0.05f * t - 0.03f * t * t),
                    t => 0.022f * (1 - 0.5f * t),
                    across: Vector3.UnitX
                )
            ),
            Legs = Coat,
            LegMaterial = Coats.Worn,
            Paws = Patch,
            LegRadius = 0.026f,
        };
        return frame.Describe(Habits(frame));
    }

    private static Model Head()
    {
        // Lowered by 0.05 so that the ear hangs from the point where it is attached instead of
        // being centred on it.
        var ear = Shape.Ellipsoid(0.028f, 0.06f, 0.014f, Palette.DarkWood, 6).Moved(0, -0.05f, 0);
        // The gold tag is put at z 0.07, which is this ring's radius, so that it sits on the front
        // of the collar. Change both together.
        var collar = Shape.Ring(0.07f, 0.012f, Palette.Red, 10);
        // The ears are a named part of their own because Run swings them. The collar belongs to
        // the head's model and turns with it.
        return Coats
            .Fur(Skull.Solid(Coat, 9))
            .Add(Shape.Rod(new(0, -0.01f, 0.04f), new(0, -0.03f, 0.12f), 0.045f, Patch, 7).Smooth())
            .Add(Shape.Ball(0.018f, Palette.Coal, 5), at: new(0, -0.02f, 0.14f))
            .Add(Skull.Eyes(Palette.DarkWood, 28, 14, 13))
            .Add(
                collar.Add(Shape.Ball(0.016f, Palette.Gold, 5), at: new(0, -0.005f, 0.07f)),
                at: new(0, -0.08f, -0.04f),
                pitch: 75
            )
            .Part("Ears", new Model().AddPair(ear, at: new(0.075f, 0.05f, -0.01f), roll: -20))
            .Part("Jaw", Shape.Ellipsoid(0.035f, 0.012f, 0.04f, Patch, 5), at: new(0, -0.055f, 0.08f));
    }

    /// <summary>
    /// Speed changes pass through the states in turn: a standing dog given a "MoveSpeed" of 1 goes
    /// to "Walk" and from there to "Run", and one stopped at a run goes back by "Walk" to "Stand".
    /// "Sit" can be entered only from "Stand", so a moving dog must first slow to below 0.05, and a
    /// sitting dog doesn't react to "MoveSpeed" until "Sit" is cleared. The two triggers work from
    /// any state. A dream ends in "Sleep", which gives way to "Stand" if the flag "Sleep" is off.
    /// </summary>
    private static StateMachine Habits(Critter frame) =>
        new StateMachine()
            .State("Stand", Clips.Idle(3.5f).Swing("Tail", Channel.Yaw, 30, times: 3))
            .To("Sleep", When.On("Sleep"), blend: 0.4f)
            .To("Sit", When.On("Sit"), blend: 0.3f)
            .To("Walk", When.Above("MoveSpeed", 0.05f))
            .State("Walk", Clips.Walk(0.55f, 30).Swing("Tail", Channel.Yaw, 25, times: 2))
            .To("Run", When.Above("MoveSpeed", 0.8f))
            .To("Stand", When.Below("MoveSpeed", 0.05f))
            .State("Run", Run())
            .To("Walk", When.Below("MoveSpeed", 0.8f))
            .State("Sit", frame.Sit(3).Swing("Tail", Channel.Yaw, 35, times: 3))
            .To("Sleep", When.On("Sleep"), blend: 0.4f)
            .To("Stand", When.Off("Sit"), blend: 0.3f)
            .State("Sleep", frame.Sleep(4.5f))
            .To("Stand", When.Off("Sleep"), blend: 0.4f)
            .State("Scratch", Scratch(frame))
            .FromAny(When.Triggered("IdleSpecial"))
            .Then("Stand")
            .State("Dream", frame.Sleep(2.5f, stretching: true))
            .FromAny(When.Triggered("SleepSpecial"))
            .Then("Sleep");

    /// <summary>
    /// The two legs of a pair are a tenth of the loop apart, and the ears flap twice for each
    /// stride.
    /// </summary>
    private static Clip Run() =>
        Clip.Loop(0.36f)
            .Swing("LeftFrontLeg", Channel.Pitch, 42)
            .Swing("RightFrontLeg", Channel.Pitch, 42, phase: 0.1f)
            .Swing("LeftHindLeg", Channel.Pitch, -42, phase: 0.5f)
            .Swing("RightHindLeg", Channel.Pitch, -42, phase: 0.6f)
            .Swing("Body", Channel.Pitch, 6)
            .Swing("Ears", Channel.Pitch, 20, times: 2)
            .Hop("Body", 0.035f);

    /// <summary>Sitting, it scratches behind an ear with a hind leg.</summary>
    private static Clip Scratch(Critter frame) =>
        Clip.Once(1.8f)
            .Hold("Body", Channel.Y, -frame.Height * 0.3f)
            .Hold("Body", Channel.Pitch, -28)
            .Hold("LeftFrontLeg", Channel.Pitch, 24)
            .Hold("RightFrontLeg", Channel.Pitch, 24)
            .Hold("LeftHindLeg", Channel.Pitch, -80)
            .Swing("RightHindLeg", Channel.Pitch, 18, times: 8)
            .Hold("Head", Channel.Roll, 18)
            .Swing("Tail", Channel.Yaw, 35, times: 4);
}
