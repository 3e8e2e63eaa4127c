namespace Lindmoor.Art;

/// <summary>
/// The people who come to the ride board for a ride, one look for each of seven. They play "Walk", "Wait", "Cheer",
/// which goes back to "Wait", "Sad", walking off with the head hung, and "Ride", astride with the legs apart.
/// </summary>
public static class PonyRiders
{
    private static readonly StateMachine States = new StateMachine()
        .State("Walk", Clips.Walk())
        .State("Wait", Clips.Idle())
        .State("Cheer", Clips.Cheer())
        .Then("Wait")
        .State("Sad", Clips.Walk(1.1f, 20).Hold("Head", Channel.Pitch, 24).Hold("Body", Channel.Pitch, 6))
        .State("Ride", Astride());

    public static IReadOnlyList<Func<Model>> All { get; } = [.. Villagers.All.Take(7).Select(Rider)];

    public static Model Farmer() => All[0]();

    public static Model Grandfather() => All[6]();

    private static Func<Model> Rider(Func<Person> person) => () => person().Describe(States);

    private static Clip Astride() =>
        Clip.Loop(0.5f)
            .Hold("LeftLeg", Channel.Roll, 28)
            .Hold("RightLeg", Channel.Roll, -28)
            .Hold("LeftLeg", Channel.Pitch, -30)
            .Hold("RightLeg", Channel.Pitch, -30)
            .Hop("Body", 0.02f, times: 2)
            .Swing("Head", Channel.Pitch, 4, times: 2)
            .Stride("Arm", 8, times: 2);
}
