/*
 * Builds the servants by dressing Townsfolk.Figure and giving it one of two state machines.
 * Apprentice, StableHand and FieldHand go through Worker, which puts the tool in the right hand
 * and plays Working; Waitress plays Waiting. Each machine is one static instance shared by its
 * figures, so an edit reaches all of them. The clips move parts by name, which must match the
 * names Figure gives.
 */
namespace Lindmoor.Art;

/// <summary>The four servants. Those who stay at one building take up their tool for a while and put it down again.</summary>
public static class ServantFigures
{
    /// <summary>
    /// Work runs while Idle is off, and a finished pass leads to Look if State is below 30: 12
    /// does, 30 does not. Look leads only to Work, so an Idle switched on during Look takes effect
    /// after that. The 0 passed with ShowGadget is the number in the part name Gadget0.
    /// </summary>
    private static readonly StateMachine Working = new StateMachine()
        .State("Idle", Clips.Idle().Event(0, "HideAllGadgets"))
        .To("Work", When.Off("Idle"))
        .State("Work", Toil(2.4f).Event(0, "ShowGadget", 0))
        .To("Idle", When.On("Idle"))
        .To("Look", When.Ended & When.Below("State", 30))
        .State("Look", Clips.LookAround())
        .Then("Work");

    /// <summary>
    /// Each state is entered from any other by the condition of the same name, so no order between
    /// them is needed. A new state needs its own FromAny right after it.
    /// </summary>
    private static readonly StateMachine Waiting = new StateMachine()
        .State("Idle", Clips.Idle())
        .FromAny(When.On("Idle"))
        .State("Walk", Clips.Walk(0.55f))
        .FromAny(When.On("Walk"))
        .State("Turn", Clips.LookAround(0.5f))
        .FromAny(When.On("Turn"))
        .State(
            "TakeOrder",
            Clip.Loop(1.2f)
                .Hold("RightArm", Channel.Pitch, -75)
                .Hold("LeftArm", Channel.Pitch, -70)
                .Swing("LeftArm", Channel.Yaw, 12, times: 3)
                .Swing("Head", Channel.Pitch, 7)
        )
        .FromAny(When.On("TakeOrder"))
        .State(
            "Wipe",
            Clip.Loop(0.8f)
                .Hold("Body", Channel.Pitch, 12)
                .Hold("RightArm", Channel.Pitch, -85)
                .Swing("RightArm", Channel.Yaw, 30)
        )
        .FromAny(When.On("Wipe"))
        .State("Breathe", Clips.Idle(4).Breathe("Body", 0.03f))
        .FromAny(When.On("Breathe"));

    public static Model Apprentice() =>
        Worker(
            Palette.DarkSkin,
            Palette.Cream,
            Townsfolk.Hat(Palette.Coal, Palette.Red, brim: 0.17f),
            Handle(0.2f).Add(Shape.Box(0.06f, 0.12f, 0.06f, Palette.Iron), at: new(0, -0.06f, 0.2f))
        );

    public static Model StableHand() =>
        Worker(
            Palette.Skin,
            Palette.Red,
            Townsfolk.Bun(Palette.Wheat),
            new Model().Add(Shape.Cylinder(0.055f, 0.11f, Palette.Steel, top: 0.075f), at: new(0, -0.14f, 0))
        );

    public static Model FieldHand() =>
        Worker(
            Palette.TanSkin,
            Palette.Leaf,
            Townsfolk.Hat(Palette.Wood, Palette.Hay),
            Handle(0.42f).Add(Shape.Box(0.12f, 0.08f, 0.015f, Palette.Steel), at: new(0, -0.08f, 0.42f))
        );

    /// <summary>
    /// The notepad starts hidden and no state in Waiting shows it, so showing it is up to whoever
    /// plays the figure.
    /// </summary>
    public static Model Waitress() =>
        Townsfolk
            .Figure(
                Palette.Skin,
                Palette.Pink,
                Palette.White,
                Townsfolk.Bun(Palette.DarkWood),
                new Model().Part("Notepad", Shape.Box(0.09f, 0.015f, 0.12f, Palette.White), hidden: true)
            )
            .Animate(Waiting);

    private static Model Worker(Color skin, Color shirt, Model headwear, Model tool) =>
        Townsfolk.Figure(skin, shirt, Palette.Blue, headwear, new Model().Part("Gadget0", tool)).Animate(Working);

    /// <summary>
    /// The origin is the grip, with 0.05 of the rod behind the hand. Callers repeat the length as
    /// the z of the tool's head, so that it sits on the rod's end.
    /// </summary>
    private static Model Handle(float length) =>
        Shape.Rod(new(0, 0, -0.05f), new(0, 0, length), 0.014f, Palette.LightWood);

    /// <summary>
    /// Arm and body swing the same number of times per loop, which keeps them in step.
    /// </summary>
    private static Clip Toil(float seconds) =>
        Clip.Loop(seconds)
            .Hold("RightArm", Channel.Pitch, -25)
            .Swing("RightArm", Channel.Pitch, 35, times: 3)
            .Swing("Body", Channel.Pitch, 5, times: 3);
}
