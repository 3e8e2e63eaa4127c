/*
 * Composes ready-made clips by chaining the movements of Motions onto a loop or a one-off. Key
 * times are shares of the clip's length, so another number of seconds changes the pace and not the
 * pose, while Blink keeps its real duration. Loops use whole numbers of swings, so end meets
 * start, and one-offs bring the parts they move back to rest by time 1. Figures differ in their
 * limbs, so one clip may key names that a given figure lacks.
 */
namespace Lindmoor.Art;

/// <summary>
/// Clips for any figure that names its parts so: "Body", carrying "Head", "Tail" and the pairs (see
/// <see cref="Model.PartPair"/>) "Arm" or "Wing" and "Leg", or "FrontLeg" and "HindLeg". Each call gives a new clip to
/// add further keys and events to.
/// </summary>
public static class Clips
{
    public static Clip Idle(float seconds = 3) =>
        Clip.Loop(seconds)
            .Breathe("Body")
            .Swing("Head", Channel.Yaw, 7)
            .Swing("Tail", Channel.Roll, 14, times: 2)
            .Stride("Arm", 3)
            .Blink();

    /// <summary>Two steps.</summary>
    public static Clip Walk(float seconds = 0.7f, float degrees = 32) =>
        Clip.Loop(seconds)
            .Stride("Leg", degrees)
            .Stride("Arm", -degrees)
            .Stride("FrontLeg", degrees)
            .Stride("HindLeg", -degrees)
            .Hop("Body", 0.02f, times: 2)
            .Swing("Body", Channel.Roll, 3)
            .Swing("Head", Channel.Pitch, 3, times: 2)
            .Swing("Tail", Channel.Roll, 16);

    /// <param name="bothArms">False for whoever would spill what the left hand holds.</param>
    public static Clip Cheer(float seconds = 2.5f, bool bothArms = true)
    {
        (float, float)[] raised = [(0, 0), (0.12f, 118), (0.3f, 92), (0.5f, 118), (0.7f, 92), (0.88f, 118), (1, 0)];
        var cheer = Clip.Once(seconds).Hop("Body", 0.14f, times: 4).Reach("Head", Channel.Pitch, -14);
        // KeyPair keys the right arm as given and negates the roll for the left, so the arms rise
        // as mirror images.
        return bothArms ? cheer.KeyPair("Arm", Channel.Roll, raised) : cheer.Key("RightArm", Channel.Roll, raised);
    }

    public static Clip Wave(float seconds = 1.8f) =>
        Clip.Once(seconds)
            .Key(
                "RightArm",
                Channel.Roll,
                (0, 0),
                (0.2f, 115),
                (0.35f, 85),
                (0.5f, 118),
                (0.65f, 85),
                (0.8f, 115),
                (1, 0)
            )
            .Reach("Head", Channel.Roll, -8);

    /// <summary>
    /// By default the head has turned by 0.6 seconds, looks until 1.2, reaches the other side at
    /// 1.95 and is back at 3.
    /// </summary>
    public static Clip LookAround(float seconds = 3) =>
        Clip.Once(seconds).Key("Head", Channel.Yaw, (0, 0), (0.2f, 40), (0.4f, 40), (0.65f, -40), (0.8f, -40), (1, 0));

    /// <summary>
    /// Held pitches don't ease in within the clip, so the figure is bowed from its first moment.
    /// </summary>
    public static Clip Sad(float seconds = 3.5f) =>
        Clip.Loop(seconds)
            .Hold("Head", Channel.Pitch, 24)
            .Swing("Head", Channel.Yaw, 12)
            .Hold("Body", Channel.Pitch, 6);

    public static Clip Graze(float seconds = 3.5f) =>
        Clip.Once(seconds)
            .Reach("Head", Channel.Pitch, 48, 0.18f, 0.82f)
            .Swing("Head", Channel.Roll, 4, times: 6)
            .Swing("Tail", Channel.Roll, 22, times: 3);

    /// <summary>
    /// Three pecks; between them the body rises just to 28 degrees, not to rest.
    /// </summary>
    public static Clip Peck(float seconds = 1.4f) =>
        Clip.Once(seconds)
            .Key("Body", Channel.Pitch, (0, 0), (0.2f, 48), (0.32f, 28), (0.44f, 50), (0.56f, 28), (0.68f, 50), (1, 0));

    /// <summary>
    /// Three wingbeats in a single hop, with the roll negated for the left wing.
    /// </summary>
    public static Clip Flap(float seconds = 0.9f) =>
        Clip.Once(seconds)
            .Hop("Body", 0.08f)
            .KeyPair(
                "Wing",
                Channel.Roll,
                (0, 0),
                (0.17f, 70),
                (0.33f, 10),
                (0.5f, 70),
                (0.67f, 10),
                (0.83f, 70),
                (1, 0)
            );
}
