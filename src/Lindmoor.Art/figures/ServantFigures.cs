/*
 * Builds the four servants as animated models, each a Person with its own clothes, tools and state
 * machine. Three of them carry two tools, made by Tools as the parts "Gadget0" and "Gadget1", and
 * run the machine from Working, which plays one clip for each tool and shows the matching one. The
 * waitress runs Waiting, where flags alone choose the state. The game drives both machines through
 * flags and, for the workers, the number "State".
 */
namespace Lindmoor.Art;

/// <summary>The four servants. Those who stay at one building change between two tools, and rest now and then.</summary>
public static class ServantFigures
{
    /// <summary>
    /// Each state is entered from anywhere by the flag of the same name, and none leads on by
    /// itself. A state lasts until another flag calls, so whoever sets the flags should keep one on
    /// at a time.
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
                .Hold("LeftArm", Channel.Pitch, -85)
                .Swing("LeftArm", Channel.Yaw, 30)
        )
        .FromAny(When.On("Wipe"))
        .State("Breathe", Clips.Idle(4).Breathe("Body", 0.03f))
        .FromAny(When.On("Breathe"));

    /// <summary>In the order of their kinds, from 1.</summary>
    public static IReadOnlyList<Func<Model>> All { get; } = [Apprentice, StableHand, FieldHand, Waitress];

    /// <summary>
    /// The tools and the clips must be given in the same order: the hammer is gadget 0 and goes
    /// with Hammering, the saw is gadget 1 and goes with Sawing.
    /// </summary>
    public static Model Apprentice() =>
        new Person
        {
            Top = Palette.Cream,
            Legs = Palette.Navy,
            Face = new() { Skin = Palette.DarkSkin, Brows = Palette.Coal },
            OnHead = Hair.Short(Palette.Coal).Add(Headwear.FlatCap(Palette.Red)),
            Clothes = Clothes.WorkApron(Palette.Wood).Add(Clothes.Neckerchief(Palette.Red)),
            InRightHand = Tools(Belongings.Hammer(), Belongings.Saw()),
        }.Describe(Working(Hammering(), Sawing()));

    /// <summary>
    /// Pitchfork and pail share their clips with the field hand's hoe and watering can, so a change
    /// to Digging or Pouring shows on both servants.
    /// </summary>
    public static Model StableHand() =>
        new Person
        {
            Top = Palette.Red,
            Legs = Palette.Cornflower,
            WearsBoots = true,
            Face = new()
            {
                Eyes = Palette.Cornflower,
                Brows = Palette.Crust,
                HasFreckles = true,
                HasLashes = true,
            },
            OnHead = Hair.Pigtails(Palette.Wheat, ribbon: Palette.Red).Add(Headwear.Headscarf(Palette.Red)),
            Clothes = Clothes.Dungarees(Palette.Cornflower),
            InRightHand = Tools(Belongings.Pitchfork(), Belongings.Pail()),
        }.Describe(Working(Digging(), Pouring()));

    /// <summary>
    /// The bale is added after Describe and so hangs beside "Body", not in it: it stays still while
    /// the body moves. It is scaled before it is moved, so that BaleHeight is not enlarged too. The
    /// longer legs raise the hips by 0.06 over the usual 0.22.
    /// </summary>
    public static Model FieldHand() =>
        new Person
        {
            Top = Palette.Plaster,
            Legs = Palette.Verdigris,
            WearsBoots = true,
            Girth = 1.1f,
            LegLength = 0.28f,
            Face = new() { Skin = Palette.TanSkin, Nose = 1.2f },
            OnHead = Hair.Short(Palette.DarkWood).Add(Headwear.SunHat(Palette.Wheat, band: Palette.Red)),
            Clothes = Clothes.Dungarees(Palette.Verdigris).Add(Clothes.Neckerchief(Palette.Orange)),
            InRightHand = Tools(Belongings.Hoe(), Belongings.WateringCan()),
        }
            .Describe(Working(Digging(), Pouring()))
            .Part("Seat", Kit.HayBale().Scaled(1.25f).Moved(0, -Plot.BaleHeight, 0), hidden: true);

    /// <summary>
    /// The notepad is a named part and starts hidden, while the towel in the left hand is always
    /// part of the figure.
    /// </summary>
    public static Model Waitress() =>
        new Person
        {
            Top = Palette.Pink,
            Legs = Palette.White,
            Shoes = Palette.BarnRed,
            Face = new() { HasLashes = true },
            OnHead = Hair.Bun(Palette.Bark, ribbon: Palette.White)
                .Add(Headwear.Earrings(Palette.Gold))
                .Add(Headwear.Daisy(Palette.White)),
            Clothes = Clothes
                .Skirt(Palette.BarnRed, apron: Palette.White)
                .Add(Clothes.Bib(Palette.White))
                .Add(Clothes.LaceCollar(Palette.Teal)),
            InRightHand = new Model().Part("Notepad", Belongings.Notepad(), hidden: true),
            InLeftHand = Belongings.TeaTowel(),
        }.Describe(Waiting);

    /// <summary>
    /// The names carry the numbers that the gadget events use, and the clips turn the tools by
    /// them. The second starts hidden, so that just one tool shows before the first event.
    /// </summary>
    private static Model Tools(Model first, Model second) =>
        new Model().Part("Gadget0", first).Part("Gadget1", second, hidden: true);

    /// <summary>
    /// "Idle" puts the tools away and lasts while its flag is on. At the end of a round "State"
    /// decides: in "Work" 10 leads to "Look", 40 keeps the job going and 70 changes to "OtherWork";
    /// there 70 stays and 40 goes back. "Look" sends no gadget event, so the tool stays in the
    /// hand, and it returns to "Work" even if it came from "OtherWork".
    /// </summary>
    private static StateMachine Working(Clip first, Clip second) =>
        new StateMachine()
            .State("Idle", Clips.Idle().Event(0, "HideAllGadgets"))
            .To("Work", When.Off("Idle"))
            .Job("Work", first, gadget: 0)
            .To("OtherWork", When.Ended & When.Above("State", 65))
            .Job("OtherWork", second, gadget: 1)
            .To("Work", When.Ended & When.Below("State", 66))
            .State("Look", Clips.LookAround().Reach("LeftArm", Channel.Pitch, -140).Blink())
            .Then("Work");

    /// <summary>
    /// The events at time 0 swap the tools as the job begins: for gadget 1 they hide 1 - 1 = 0 and
    /// show 1. That sum works for two tools only. The idle flag breaks a job off at once, while
    /// looking around waits for the clip to end. A state's further exits are added by the caller
    /// after these.
    /// </summary>
    private static StateMachine Job(this StateMachine states, string name, Clip clip, int gadget) =>
        states
            .State(name, clip.Blink().Event(0, "HideGadget", 1 - gadget).Event(0, "ShowGadget", gadget))
            .To("Idle", When.On("Idle"))
            .To("Look", When.Ended & When.Below("State", 20));

    /// <summary>
    /// Four strokes in 2.1 seconds, about one every half second. The head has the same count, so it
    /// nods in time with the hammer.
    /// </summary>
    private static Clip Hammering() =>
        Clip.Loop(2.1f)
            .Hold("RightArm", Channel.Pitch, -45)
            .Swing("RightArm", Channel.Pitch, 38, times: 4)
            .Hold("LeftArm", Channel.Pitch, -40)
            .Swing("Head", Channel.Pitch, 5, times: 4);

    /// <summary>
    /// The saw is a child of the arm and swings by the same angle the other way, equally often,
    /// which cancels the arm's turn and keeps the blade level. The two swings must be changed
    /// together.
    /// </summary>
    private static Clip Sawing() =>
        Clip.Loop(2.4f)
            .Hold("RightArm", Channel.Pitch, -15)
            .Swing("RightArm", Channel.Pitch, 30, times: 5)
            .Swing("Gadget1", Channel.Pitch, -30, times: 5)
            .Swing("Body", Channel.Yaw, 9, times: 5);

    /// <summary>
    /// The left arm is yawed across to the tool in the right hand. Arm and tool add up: -45 + 95
    /// leaves the handle pitched by 50 degrees. The three swings share one count, so arms and trunk
    /// move as one.
    /// </summary>
    private static Clip Digging() =>
        Clip.Loop(2.8f)
            .Hold("RightArm", Channel.Pitch, -45)
            .Swing("RightArm", Channel.Pitch, 25, times: 3)
            .Hold("LeftArm", Channel.Pitch, -55)
            .Hold("LeftArm", Channel.Yaw, 45)
            .Swing("LeftArm", Channel.Pitch, 20, times: 3)
            .Hold("Gadget0", Channel.Pitch, 95)
            .Swing("Body", Channel.Pitch, 6, times: 3);

    /// <summary>
    /// The raised arm's -75 and the vessel's 100 leave it tipped by 25 degrees, and the swing rocks
    /// it about that. A change to the arm alone would also change how far it tips.
    /// </summary>
    private static Clip Pouring() =>
        Clip.Loop(3)
            .Hold("RightArm", Channel.Pitch, -75)
            .Hold("Gadget1", Channel.Pitch, 100)
            .Swing("Gadget1", Channel.Pitch, 18, times: 2)
            .Swing("Body", Channel.Yaw, 22)
            .Hold("Head", Channel.Pitch, 8);
}
