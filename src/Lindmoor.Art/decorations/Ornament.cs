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
}
