namespace Lindmoor.Art;

internal static class Ornament
{
    /// <summary>The yaw that turns a front towards the player's first view.</summary>
    public const float ToViewer = 45;

    /// <summary>Rests, or repeats its idle clip, and plays the special one when the trigger "Special" is set.</summary>
    public static StateMachine NowAndThen(Clip special, Clip? idle = null) =>
        new StateMachine()
            .State("Idle", idle)
            .To("Special", When.Triggered("Special"))
            .State("Special", special)
            .Then("Idle");

    public static Model PinAt(this Model model, float height) => model.Anchor("PINTransform", new(0, height, 0));

    /// <summary>Rocks a part to and fro, a little less each time.</summary>
    public static Clip Wobble(this Clip clip, string part, Channel channel, float amount) =>
        clip.Key(
            part,
            channel,
            (0, 0),
            (0.15f, amount),
            (0.38f, -0.8f * amount),
            (0.6f, 0.5f * amount),
            (0.8f, -0.25f * amount),
            (1, 0)
        );
}
