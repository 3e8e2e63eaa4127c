/*
 * Builds five tavern guests as models that share one set of animation states. All holds methods
 * rather than models, so a guest is built when a caller invokes his entry. Each entry takes a
 * Person from Villagers and hands it to Guest, which joins the states to the two hidden parts, a
 * chair and a meal.
 */
namespace Lindmoor.Art;

/// <summary>The tavern's guests, each with the chair that he sits on and the meal that he is served.</summary>
public static class TavernGuests
{
    /// <summary>
    /// Each To belongs to the State named before it. Leave leads from WalkIn, Sit, Eat and Drink to
    /// Stand and so on to Walk, which has no way out. Eat and Drink have no way back to Sit.
    /// </summary>
    private static readonly StateMachine States = new StateMachine()
        .State("WalkIn", Clips.Walk())
        .To("Stand", When.On("Leave"))
        .To("Eat", When.On("Eat"))
        .To("Sit", When.On("Sit"))
        .State(
            "Sit",
            Seated(Clip.Loop(5).Breathe("Body").Swing("Head", Channel.Yaw, 18).Stride("Leg", 12, times: 4).Blink())
        )
        .To("Stand", When.On("Leave"))
        .To("Eat", When.On("Eat"))
        .To("Drink", When.On("Drink"))
        .To("Beckon", When.Ended & When.Below("Random", 25))
        .State("Beckon", Seated(Clips.Wave()))
        .Then("Sit")
        .State("Eat", Seated(HandToMouth(1.2f)).Event(0, "ShowAll"))
        .To("Stand", When.On("Leave"))
        .State("Drink", Seated(HandToMouth(2.5f)))
        .To("Stand", When.On("Leave"))
        .State("Stand", Clip.Once(0.6f).Hop("Body", 0.06f))
        .Then("Walk")
        .State("Walk", Clips.Walk());

    public static IReadOnlyList<Func<Model>> All { get; } = [Traveller, Teacher, Fisherman, Painter, Grandfather];

    private static Model Traveller() => Guest(Villagers.Traveller());

    private static Model Teacher() => Guest(Villagers.Teacher());

    private static Model Fisherman() => Guest(Villagers.Fisherman());

    private static Model Painter() => Guest(Villagers.Painter());

    private static Model Grandfather() => Guest(Villagers.Grandfather());

    private static Model Guest(Person person) =>
        person
            .Describe(States)
            .Part("Chair", Tavern.Chair(), hidden: true)
            .Part(
                "Meal",
                Shape.Cylinder(0.08f, 0.02f, Palette.Cornflower).Add(Shape.Dome(0.055f, 0.06f, Palette.Crust)),
                at: new(0, 0.335f, 0.24f),
                hidden: true
            );

    /// <summary>
    /// The arm and head clips leave the legs alone, so a new state on the chair needs this wrapper
    /// too.
    /// </summary>
    private static Clip Seated(Clip clip) =>
        clip.Hold("LeftLeg", Channel.Pitch, -70).Hold("RightLeg", Channel.Pitch, -70);

    /// <summary>
    /// Only the length tells the two uses apart: 1.2 seconds for Eat, a slower 2.5 for Drink.
    /// </summary>
    private static Clip HandToMouth(float seconds) =>
        Clip.Loop(seconds)
            .Hold("RightArm", Channel.Pitch, -100)
            .Swing("RightArm", Channel.Pitch, 25)
            .Swing("Head", Channel.Pitch, 6)
            .Hold("LeftArm", Channel.Pitch, -70);
}
