/*
 * Builds the state machines of the farm animals, one for each way of feeding. Of turns a list of
 * clips into states numbered by their place in it, and the private methods below make the clips.
 * The machines are made once and the same instance is handed to each model that asks. Clips
 * address parts by name, such as Head, Ears or Legs, so a name changed in a model must change here
 * too.
 */
namespace Lindmoor.Art;

/// <summary>What animals do all day. Code picks one of the states "0", "1".. whenever an animal is back in "NoState".</summary>
internal static class Habits
{
    /// <summary>
    /// Each of the four lists has six clips, so the numbers run from 0 to 5 for all of them. Graze
    /// stands here twice, as 0 and 3, which doubles its share of an even draw.
    /// </summary>
    public static StateMachine Grazing { get; } = Of(Graze(), Chew(4.2f), LookAround(), Graze(), Shake(), Chew(2.9f));

    public static StateMachine Rooting { get; } = Of(Root(), Chew(2.6f), LookAround(), Root(), Shake(), Frolic());

    public static StateMachine Capering { get; } = Of(Graze(), Chew(3.7f), LookAround(), Graze(), Frolic(), Chew(2.4f));

    public static StateMachine Pecking { get; } = Of(Peck(1.4f), Peer(), Scratch(), Peck(1.9f), Peer(), Clips.Flap());

    private static StateMachine Of(params Clip[] clips)
    {
        var states = new StateMachine().State("NoState");
        // Then belongs to the state added just before it, so each clip ends in NoState, where the
        // next number can be picked.
        foreach (var (number, clip) in clips.Index())
            states.State($"{number}", clip).Then("NoState");
        return states;
    }

    private static Clip Graze() =>
        Clips
            .Graze(4.6f)
            .Reach("Head", Channel.Y, -0.07f, 0.18f, 0.82f)
            .Reach("Body", Channel.Pitch, 9, 0.18f, 0.82f)
            .Munch(8);

    /// <summary>
    /// The cast cuts to whole bites, so that the jaw ends on a full cycle: 4.2 seconds give 8.4,
    /// hence 8, and 2.9 give 5.8, hence 5.
    /// </summary>
    private static Clip Chew(float seconds) =>
        Clip.Once(seconds)
            .Munch((int)(seconds * 2))
            .Swing("Head", Channel.Pitch, 2, times: (int)(seconds * 2))
            .Swing("Head", Channel.Yaw, 9)
            .Swing("Tail", Channel.Roll, 24, times: 2)
            .Breathe("Body", times: 2);

    private static Clip LookAround() => Clips.LookAround(3.4f).Swing("Ears", Channel.Roll, 9, times: 3).Breathe("Body");

    private static Clip Shake() =>
        Clip.Once(1.3f)
            .Swing("Head", Channel.Roll, 15, times: 4)
            .Swing("Ears", Channel.Roll, -14, times: 4)
            .Swing("Body", Channel.Roll, 5, times: 4)
            .Swing("Tail", Channel.Roll, 40, times: 4);

    private static Clip Root() =>
        Clip.Once(3.3f)
            .Reach("Head", Channel.Pitch, 26, 0.15f, 0.85f)
            .Reach("Body", Channel.Pitch, 10, 0.15f, 0.85f)
            .Swing("Head", Channel.Yaw, 14, times: 4)
            .Swing("Tail", Channel.Roll, 35, times: 8);

    /// <summary>
    /// Body and Legs are moved separately, so height and count must match or they come apart.
    /// </summary>
    private static Clip Frolic() =>
        Clip.Once(1.1f)
            .Hop("Body", 0.1f, times: 2)
            .Hop("Legs", 0.1f, times: 2)
            .Swing("Body", Channel.Pitch, -7, times: 2)
            .Swing("Ears", Channel.Pitch, 12, times: 2);

    private static Clip Peck(float seconds) => Clips.Peck(seconds).Reach("Head", Channel.Pitch, 16, 0.2f, 0.7f);

    /// <summary>
    /// Two keys with one value make a pause: the head snaps to 45 in 0.14 seconds and stays there
    /// until 0.69. The tilt goes with the middle pause, from 0.36 to 0.6 of the clip.
    /// </summary>
    private static Clip Peer() =>
        Clip.Once(2.3f)
            .Key(
                "Head",
                Channel.Yaw,
                (0, 0),
                (0.06f, 45),
                (0.3f, 45),
                (0.36f, -10),
                (0.55f, -10),
                (0.61f, -50),
                (0.92f, -50),
                (1, 0)
            )
            .Reach("Head", Channel.Roll, 12, 0.36f, 0.6f)
            .Breathe("Body", times: 2);

    private static Clip Scratch() =>
        Clip.Once(1.7f)
            .Reach("Body", Channel.Pitch, 18)
            .Swing("Body", Channel.Yaw, 14, times: 4)
            .Swing("Legs", Channel.Yaw, -30, times: 4);

    /// <summary>
    /// A negative hop drops the jaw instead of lifting it, while X grinds it sideways.
    /// </summary>
    private static Clip Munch(this Clip clip, int times) =>
        clip.Swing("Jaw", Channel.X, 0.014f, times).Hop("Jaw", -0.018f, times);
}
