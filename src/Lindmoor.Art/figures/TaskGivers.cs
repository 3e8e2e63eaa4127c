/*
 * Builds the four task givers, each a Person with its own looks and an animated model. They share
 * the state machine from States, which moves between standing and walking by "MoveSpeed", plays
 * gestures on triggers and turns to sadness by the flag "Sad". Only the cheer differs from one to
 * another and is passed in. PeoplePictures takes their portraits from All.
 */
namespace Lindmoor.Art;

/// <summary>The four neighbours who come to the farm with tasks.</summary>
public static class TaskGivers
{
    /// <summary>
    /// Length of the clip in the state "Sad", after which the giver trudges off. It is public so
    /// that other code can time itself by it.
    /// </summary>
    public const float SadSeconds = 3.5f;

    /// <summary>
    /// One threshold serves both ways: above it a giver walks, below it the giver stands.
    /// </summary>
    private const float Walking = 0.01f;

    /// <summary>
    /// "Walk" has no way to "Sad" of its own, so a giver told to be sad while walking first stops,
    /// passes through "Idle" and only then hangs the head. "Trudge" follows when the sad clip ends
    /// and has no exit of its own; only a gesture's trigger leads out of it, and while the flag is
    /// on that leads back to "Sad".
    /// </summary>
    private static StateMachine States(Clip cheer) =>
        new StateMachine()
            .State("Idle", Clips.Idle())
            .To("Sad", When.On("Sad"))
            .To("Walk", When.Above("MoveSpeed", Walking))
            .State("Walk", Clips.Walk())
            .To("Idle", When.Below("MoveSpeed", Walking))
            .State("Sad", Clips.Sad(SadSeconds))
            .Then("Trudge")
            .State("Trudge", Clips.Walk(seconds: 1.1f, degrees: 20).Hold("Head", Channel.Pitch, 22))
            .Gesture("Cheer", cheer)
            .Gesture("IdleSpecial1", Clips.Wave())
            .Gesture("IdleSpecial2", Clips.LookAround())
            .Gesture("IdleSpecial3", Clip.Once(1.6f).Hop("Body", 0.06f, times: 3))
            .Gesture(
                "IdleSpecial4",
                Clip.Once(2.4f).Swing("Body", Channel.Roll, 7, times: 3).Stride("Arm", 25, times: 3)
            );

    /// <summary>In the order of their ids, from 1.</summary>
    public static IReadOnlyList<Func<Model>> All { get; } = [Marta, Tobin, Pip, Alder];

    /// <summary>
    /// The basket hangs on the left arm, and her cheer uses one arm only. Curls has no cap of its
    /// own and relies on the bun's hair beneath it.
    /// </summary>
    private static Model Marta() =>
        new Person
        {
            Top = Palette.Lilac,
            Legs = Palette.Cream,
            Girth = 1.2f,
            Face = new()
            {
                Eyes = Palette.Cornflower,
                Brows = Palette.Steel,
                HasLashes = true,
            },
            OnHead = Hair.Bun(Palette.Silver, ribbon: Palette.Purple)
                .Add(Hair.Curls(Palette.Silver))
                .Add(Headwear.Spectacles(Palette.Copper))
                .Add(Headwear.Earrings(Palette.White))
                .Add(Headwear.Daisy(Palette.Pink)),
            Clothes = Clothes
                .Skirt(Palette.Lilac, apron: Palette.White)
                .Add(Clothes.Bib(Palette.White))
                .Add(Clothes.LaceCollar(Palette.Red)),
            InLeftHand = Belongings.Basket(Palette.Red),
        }.Describe(States(Clips.Cheer(bothArms: false)));

    /// <summary>
    /// Legs of 0.31 against the usual 0.22 raise his hips by 0.09, and the narrow girth brings the
    /// shoulders in to about 0.081. The cap goes over the short hair, which still shows below it.
    /// </summary>
    private static Model Tobin() =>
        new Person
        {
            Top = Palette.Blue,
            Legs = Palette.Navy,
            Shoes = Palette.Coal,
            Girth = 0.88f,
            LegLength = 0.31f,
            Face = new()
            {
                Eyes = Palette.Verdigris,
                Brows = Palette.Ginger,
                Nose = 1.3f,
            },
            OnHead = Hair.Short(Palette.Ginger).Add(Hair.Moustache(Palette.Ginger)).Add(Headwear.PostCap()),
            Clothes = Clothes
                .Trousers(Palette.Navy)
                .Add(Clothes.Buttons(Palette.Gold))
                .Add(Clothes.Collar(Palette.White))
                .Add(Clothes.Satchel()),
            InRightHand = Belongings.Letter(),
        }.Describe(States(Clips.Cheer()));

    /// <summary>
    /// The legs are bare: their colour is the same Palette.Skin that Face uses by default, so
    /// another skin must be set in both places. Legs of 0.19 and the size of 0.85 put the hips at
    /// about 0.16, the lowest of the four.
    /// </summary>
    private static Model Pip() =>
        new Person
        {
            Top = Palette.Yellow,
            Legs = Palette.Skin,
            Shoes = Palette.DarkLeaf,
            WearsBoots = true,
            Girth = 0.9f,
            LegLength = 0.19f,
            Size = 0.85f,
            Face = new()
            {
                Eyes = Palette.Leaf,
                Brows = Palette.Brick,
                Nose = 0.75f,
                HasFreckles = true,
                HasLashes = true,
            },
            OnHead = Hair.Pigtails(Palette.Terracotta, ribbon: Palette.Leaf),
            Clothes = Clothes.Coat(Palette.Yellow).Add(Clothes.Buttons(Palette.Wood)).Add(Clothes.Collar(Palette.Hay)),
        }.Describe(States(Clips.Cheer()));

    /// <summary>
    /// Beard already brings its own moustache, so none is added here. With a girth of 1.35 the
    /// shoulders move out to 0.124 before the size of 1.06 enlarges the whole figure.
    /// </summary>
    private static Model Alder() =>
        new Person
        {
            Top = Palette.Red,
            Legs = Palette.Slate,
            Girth = 1.35f,
            LegLength = 0.24f,
            Size = 1.06f,
            Face = new()
            {
                Skin = Palette.DarkSkin,
                Brows = Palette.Silver,
                Nose = 1.35f,
            },
            OnHead = Hair.Short(Palette.Steel).Add(Hair.Beard(Palette.Steel)).Add(Headwear.Pencil()),
            Clothes = Clothes
                .Checks(Palette.Lips)
                .Add(Clothes.WorkApron(Palette.LightWood))
                .Add(Clothes.Collar(Palette.BarnRed)),
            InLeftHand = Belongings.Saw(),
        }.Describe(States(Clips.Cheer()));

    /// <summary>
    /// Adds a state that its trigger starts from anywhere. It normally plays to its end and returns
    /// to "Idle", but the flag "Sad" cuts it short: a cheer triggered while the flag is on gives
    /// way to "Sad". The trigger and the state share one name, so each name may be used once in a
    /// machine.
    /// </summary>
    private static StateMachine Gesture(this StateMachine states, string trigger, Clip clip) =>
        states.State(trigger, clip).FromAny(When.Triggered(trigger)).To("Sad", When.On("Sad")).Then("Idle");
}
