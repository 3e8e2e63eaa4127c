namespace Lindmoor.Art;

/// <summary>
/// The people who come to the ride board for a ride, one look for each of seven. They "Walk" while "MoveSpeed" is
/// above naught and "Wait" otherwise, now and then with one of the gestures "IdleSpecial1" to "4"; "Cheer" once on
/// its trigger; walk off with the head hung while the flag "Sad" is on; and sit astride while the flag "Ride" is on.
/// </summary>
public static class PonyRiders
{
    private const float Walking = 0.01f;

    // Astride, the hips come down onto the pony's back, and the legs part to either flank and reach forward. The
    // riders have the usual legs.
    private const float SeatDrop = -Person.UsualLegLength;
    private const float LegSpread = 28;
    private const float LegReach = -30;

    private static readonly StateMachine States = new StateMachine()
        .State("Wait", Clips.Idle())
        .To("Walk", When.Above("MoveSpeed", Walking))
        .State("Walk", Clips.Walk())
        .To("Wait", When.Below("MoveSpeed", Walking))
        .State("Cheer", Clips.Cheer())
        .FromAny(When.Triggered("Cheer"))
        .Then("Wait")
        .State("Sad", Clips.Walk(1.1f, 20).Hold("Head", Channel.Pitch, 24).Hold("Body", Channel.Pitch, 6))
        .FromAny(When.On("Sad"))
        .State("Ride", Astride())
        .FromAny(When.On("Ride"))
        .To("Wait", When.Off("Ride"))
        .Gesture("IdleSpecial1", Clips.Wave())
        .Gesture("IdleSpecial2", Clips.LookAround())
        .Gesture("IdleSpecial3", Clip.Once(1.6f).Hop("Body", 0.06f, times: 3))
        .Gesture("IdleSpecial4", Clip.Once(2.4f).Swing("Body", Channel.Roll, 7, times: 3));

    /// <summary>How long the cheer and the sad step last before the rider moves on.</summary>
    public const float CheerSeconds = 2.5f;

    public const float SadSeconds = 1.5f;

    public static IReadOnlyList<Func<Model>> All { get; } = [.. Villagers.All.Take(7).Select(Rider)];

    public static Model Farmer() => All[0]();

    public static Model Grandfather() => All[6]();

    private static Func<Model> Rider(Func<Person> person) => () => person().Describe(States);

    /// <summary>Sits a rider's figure astride at once, as the state "Ride" does on the farm: for a picture.</summary>
    public static void Seat(Node rider)
    {
        rider["Body"].LocalPosition += new Vector3(0, SeatDrop, 0);
        foreach (var (leg, spread) in (ReadOnlySpan<(string, float)>)[("LeftLeg", LegSpread), ("RightLeg", -LegSpread)])
            rider[leg].LocalRotation *= Rotations.Euler(LegReach, 0, spread);
    }

    private static Clip Astride() =>
        Clip.Loop(0.5f)
            .Hold("Body", Channel.Y, SeatDrop)
            .Hold("LeftLeg", Channel.Roll, LegSpread)
            .Hold("RightLeg", Channel.Roll, -LegSpread)
            .Hold("LeftLeg", Channel.Pitch, LegReach)
            .Hold("RightLeg", Channel.Pitch, LegReach)
            .Hop("Body", 0.02f, times: 2)
            .Swing("Head", Channel.Pitch, 4, times: 2)
            .Stride("Arm", 8, times: 2);

    private static StateMachine Gesture(this StateMachine states, string trigger, Clip clip) =>
        states.State(trigger, clip).FromAny(When.Triggered(trigger)).Then("Wait");
}
